using Zelvik.Game.PlayerData.Goals;

namespace Zelvik.Tools;

/// <summary>Prints the achievement records of an exported sheet. Rows that cannot be read are reported and left out.</summary>
internal sealed class AchievementSheetCommand : ICommand
{
    public string Name => "achievements";

    public string Usage => "--sheet FILE.tsv";

    public int Run(Arguments arguments)
    {
        var path = arguments.Required("--sheet");
        if (!File.Exists(path))
        {
            throw new UsageException($"There is no file '{path}'.");
        }
        Console.WriteLine(new TestJsonCreator(File.ReadAllText(path), Console.Error.WriteLine).ConvertToJson());
        return 0;
    }
}
