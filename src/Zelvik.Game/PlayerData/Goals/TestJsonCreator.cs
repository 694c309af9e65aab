using System.Globalization;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.PlayerData.Goals;

/// <summary>
/// Turns a tab-separated sheet (unlock identifier, name, detail, target, coins, gems) into achievement records, joined by
/// commas, ready to be pasted into a list.
/// </summary>
public static class TestJsonCreator
{
    public static string ConvertToJson(string sheet, Action<string> log)
    {
        List<string> records = [];
        foreach (var (index, line) in sheet.Split('\n').Index().Where(row => !row.Item.StartsWith('#')))
        {
            var fields = line.Split('\t', StringSplitOptions.TrimEntries);
            if (fields is not [var kind, var name, var detail, var target, var coins, var gems, ..])
            {
                continue;
            }
            try
            {
                records.Add(Record(kind, name, detail, Number(target), Number(coins), Number(gems)));
            }
            catch (Exception failure) when (failure is FormatException or OverflowException)
            {
                log($"exception on loop : {index}\n{line}\n{failure.Message}");
            }
        }
        return string.Join(',', records);
    }

    private static int Number(string field) => int.Parse(field, CultureInfo.InvariantCulture);

    private static string Record(string identifier, string name, string detail, int target, int coins, int gems)
    {
        var valueToUnlock = target.ToString(CultureInfo.InvariantCulture);
        var coinReward = new { amount = coins, itemIdentifier = Rewards.Coin };
        return Json.Write(new
        {
            achievementName = $"{name.Replace(' ', '_')}_{valueToUnlock}",
            item = new InfoData { title = name, identifier = identifier, detail = detail, active = 1 },
            rewards = gems > 0 ? new[] { coinReward, new { amount = gems, itemIdentifier = Rewards.Gem } } : [coinReward],
            locked = true,
            claimed = false,
            unlockCondition = new { identifier, valueToUnlock, valueObtained = "", gameMode = "", valueType = 0 },
        });
    }
}
