/*
 * Holds the controls and actions of the developer's test bench. A change to the slider, the tabs
 * or a number field leads to TestFormulas, which reads the controls afresh and writes the result
 * or a hint to TxtTest. Ping results from several sources meet in Report and AppendStatus, which
 * keep one shared list of status lines. The statistics methods are static and go to the
 * AchievementDataHandler, doing nothing when there is none.
 */
using System.Globalization;
using Zelvik.Game.Ads.Networks;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Game.PlayerData.Goals;
using Zelvik.Game.PlayerData.Profiles;

namespace Zelvik.Game.Shell.Developer.Bench;

/// <summary>The developer's test bench: it tries the reward formulas, pings an address and raises statistics.</summary>
public sealed class GameController : Component
{
    private const int HighestLevel = 100;
    private const int StatusLines = 9;

    private readonly List<string> _status = [];

    public GameController()
    {
        // Created here and not in an initialiser, because the callbacks call an instance method.
        // They ignore the value they are given, as TestFormulas reads the controls itself.
        SliderLevel = new SliderBar(1, HighestLevel, 1, _ => TestFormulas()) { Step = 1 };
        DropDownOptions = new Tabs(["Standard", "Alternative"], 0, _ => TestFormulas());
    }

    public Label TxtPingStatus { get; } = Texts.Tiny();

    public Label TxtTest { get; } = Texts.Small();

    public Label TxtLevel { get; } = Texts.Strong();

    public SliderBar SliderLevel { get; }

    public Tabs DropDownOptions { get; }

    public TextField InputBaseCoins { get; } = NumberField("Base coins", "10000");

    public TextField InputBaseGems { get; } = NumberField("Base gems", "25");

    public TextField InputCoinsRounder { get; } = NumberField("Round coins to", "1000");

    public TextField InputGemsRounder { get; } = NumberField("Round gems to", "5");

    /// <summary>
    /// The order is fixed: TestFormulas takes the numbers apart by position as base coins, base
    /// gems, coin step and gem step.
    /// </summary>
    public IReadOnlyList<TextField> Inputs => [InputBaseCoins, InputBaseGems, InputCoinsRounder, InputGemsRounder];

    public static void IncreaseXp() => Increase(EPlayerStats.xp, 100);

    public static void IncreasePlayed() => Increase(EPlayerStats.games_started, 1);

    /// <summary>
    /// A won game is also a played one, so both statistics rise by 1.
    /// </summary>
    public static void IncreaseWin()
    {
        IncreasePlayed();
        Increase(EPlayerStats.games_won, 1);
    }

    public static void IncreaseCoinsWin(int value)
    {
        // The same value goes to the coins_won statistic and to the handler's own currency count,
        // so the two move together.
        Increase(EPlayerStats.coins_won, value);
        AchievementDataHandler.GetInstance()?.IncrementCurrencyValue(ECurrency.coin, value);
    }

    public static void ExitGame() => TolvaneUtil.LoadMainScene(GameActionsEnum.game_exit);

    /// <summary>Tries the address as a page and as a host, and starts the repeating ping of the configured one.</summary>
    public void Ping(string address) => Run(async () =>
    {
        AppendStatus($"Pinging {address}");
        // This check is not awaited and answers through Report, so its line may land below the
        // dashes that follow.
        NetworkUtility.CheckInternet(address, Report);
        AppendStatus("---------");
        // The repeating ping answers through OnPing, which OnStart has connected to Report.
        PingToServer.GetInstance()?.Ping();
        AppendStatus("---------");
        Report(await NetworkUtility.PingHost(address, Report));
    });

    protected override void OnStart()
    {
        Listen(PingToServer.OnPing, Report);
        foreach (var input in Inputs)
        {
            Listen(input.Changed, _ => TestFormulas());
        }
        // Fills the level and result labels before the first change of a control.
        TestFormulas();
    }

    private static TextField NumberField(string name, string value) =>
        Widgets.Field("", 7).Named(name).Set(field => field.Text = value);

    private static void Increase(EPlayerStats stat, long value) =>
        AchievementDataHandler.GetInstance()?.IncreaseStatsValue(stat, value);

    /// <summary>
    /// Empty text, letters and numbers too large for an int become 0, which TestFormulas then
    /// refuses.
    /// </summary>
    private static int NumberIn(TextField input) =>
        int.TryParse(input.Text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private void TestFormulas()
    {
        var level = (int)SliderLevel.Value;
        TxtLevel.Text = $"Level {level}";
        var numbers = Inputs.Select(NumberIn).ToList();
        // The list pattern names the four numbers, and the minimum catches bad input in one test:
        // 10000, 25, 0, 5 has the minimum 0 and shows the hint. Both steps are therefore above 0
        // when the formulas run.
        if (numbers is not [var baseCoins, var baseGems, var coinStep, var gemStep] || numbers.Min() <= 0)
        {
            TxtTest.Text = "Each field needs a whole number above 0.";
            return;
        }

        var coins = DropDownOptions.Selected == 0
            ? TolvaneUtil.GetCoinsValueForLevel(baseCoins, level, coinStep)
            : TolvaneUtil.GetCoinsValueForLevelAlternative(baseCoins, level, coinStep);
        var gems = TolvaneUtil.GetGemsValueForLevel(baseGems, level, gemStep);
        TxtTest.Text = $"finalCoinValue => {coins}\nfinalGemsValue => {gems}";
        PrintLog.Log(TxtTest.Text);
    }

    private void Report(bool answered) => AppendStatus(answered.ToString());

    private void AppendStatus(string line)
    {
        // The line can contain a typed address, so it is made literal to keep its characters from
        // being read as markup.
        _status.Add(Markup.Literal(line));
        // The list keeps the whole session, while the label shows its last nine lines.
        TxtPingStatus.Text = string.Join('\n', _status.TakeLast(StatusLines));
    }
}
