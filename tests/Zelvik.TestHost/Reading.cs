using Zelvik.Engine.Scenes;
using Zelvik.Engine.Ui;

namespace Zelvik.TestHost;

/// <summary>What a player can read and reach on the screen.</summary>
public static class Reading
{
    /// <summary>The active nodes that have not been faded away.</summary>
    public static IEnumerable<Node> Visible(this TestGame game) => game.App.Scenes.Root.Visible();

    public static List<string> Texts(this TestGame game) => [.. TextsIn(game.App.Scenes.Root)];

    /// <summary>Whether some visible text contains these words.</summary>
    public static bool Shows(this TestGame game, string words) =>
        game.Texts().Any(text => text.Contains(words, StringComparison.Ordinal));

    public static TestGame WaitForText(this TestGame game, string words, float atMostSeconds = 30) =>
        game.WaitUntil(() => game.Shows(words), atMostSeconds, $"the text \"{words}\"");

    /// <summary>The control with this name, or else with this text on it, that a click on its middle would reach.</summary>
    public static Control? Reachable(this TestGame game, string nameOrText) =>
        game.Visible().OfType<Control>()
            .Where(control => control.IsCalled(nameOrText))
            .OrderByDescending(control => control.Name == nameOrText)
            .FirstOrDefault(control => control.IsReachable);

    public static bool IsCalled(this Control control, string nameOrText) =>
        control.Name == nameOrText || (control is not ScrollView && TextsIn(control).Contains(nameOrText));

    /// <summary>The first text on the node, or none.</summary>
    public static string Caption(this Node node) => TextsIn(node).FirstOrDefault() ?? "";

    public static bool CanTap(this TestGame game, string nameOrText) => game.Reachable(nameOrText) is { IsUsable: true };

    private static IEnumerable<string> TextsIn(Node node) =>
        node.Visible().OfType<Label>().Select(label => label.PlainText).Where(text => text.Length > 0);
}
