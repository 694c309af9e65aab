/*
 * Parses the sheet into rows and writes each row as one JSON record. ConvertToJson runs both steps
 * in order; when they are called separately, ReadCsvToArrays must come first, since GetJsonString
 * only formats the rows already held. Lines that cannot be used are left out, so one bad line does
 * not stop the rest.
 */
using System.Globalization;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.PlayerData.Goals;

/// <summary>
/// Turns a tab-separated sheet (unlock identifier, name, detail, target, coins, gems) into achievement records, joined by
/// commas, ready to be pasted into a list.
/// </summary>
public sealed class TestJsonCreator(string achTsvText, Action<string> log)
{
    private readonly List<SheetRow> _rows = [];

    public string FinalString { get; private set; } = "";

    public string ConvertToJson()
    {
        ReadCsvToArrays();
        GetJsonString();
        return FinalString;
    }

    public void ReadCsvToArrays()
    {
        _rows.Clear();
        // Lines are numbered before the comment lines are dropped, so a logged index is the
        // zero-based position in the whole sheet.
        foreach (var (index, line) in achTsvText.Split('\n').Index().Where(row => !row.Item.StartsWith('#')))
        {
            var fields = line.Split('\t', StringSplitOptions.TrimEntries);
            // Lines with fewer than six fields, such as blank ones, are skipped without a log
            // entry; extra fields are ignored. Trimming also removes the carriage return of a
            // Windows line ending.
            if (fields is not [var kind, var name, var detail, var target, var coins, var gems, ..])
            {
                continue;
            }
            try
            {
                _rows.Add(new(kind, name, detail, Number(target), Number(coins), Number(gems)));
            }
            catch (Exception failure) when (failure is FormatException or OverflowException)
            {
                log($"exception on loop : {index}\n{line}\n{failure.Message}");
            }
        }
    }

    /// <summary>
    /// The result has no enclosing brackets, and is empty when there are no rows.
    /// </summary>
    public void GetJsonString() => FinalString = string.Join(',', _rows.Select(Record));

    /// <summary>
    /// Accepts a sign but no thousands separator: "1,000" or an empty field throws, and the caller
    /// logs the line and skips it.
    /// </summary>
    private static int Number(string field) => int.Parse(field, CultureInfo.InvariantCulture);

    private static string Record(SheetRow row)
    {
        var (identifier, name, detail, target, coins, gems) = row;
        var valueToUnlock = target.ToString(CultureInfo.InvariantCulture);
        var coinReward = new SheetReward(coins, Rewards.Coin);
        // The name joins title and target, so "Big Win" with target 50 becomes "Big_Win_50". The
        // gem reward is added only above 0, but the coin reward is written even at 0.
        return Json.Write(new SheetAchievement(
            $"{name.Replace(' ', '_')}_{valueToUnlock}",
            new InfoData { title = name, identifier = identifier, detail = detail, active = 1 },
            gems > 0 ? [coinReward, new(gems, Rewards.Gem)] : [coinReward],
            locked: true,
            claimed: false,
            new(identifier, valueToUnlock, valueObtained: "", gameMode: "", valueType: 0)));
    }

    internal sealed record SheetAchievement(
        string achievementName, InfoData item, SheetReward[] rewards, bool locked, bool claimed, SheetCondition unlockCondition);

    internal sealed record SheetReward(int amount, string itemIdentifier);

    internal sealed record SheetCondition(
        string identifier, string valueToUnlock, string valueObtained, string gameMode, int valueType);

    private sealed record SheetRow(string Identifier, string Name, string Detail, int Target, int Coins, int Gems);
}
