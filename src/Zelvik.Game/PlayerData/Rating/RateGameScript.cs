/*
 * Decides whether a rating may be asked for and runs the panel that asks. CanShowRatePanel weighs
 * the win count, the days since the last answer, the network and a flag for this run; whoever
 * opens the panel then calls RecordShowing. OnStart fills in remote texts, connects the buttons
 * and stores the win count, and either answer ends in CloseRatePanel. Win count, date and showings
 * persist in the preferences, while RunState holds what lasts only for the run.
 */
using System.Globalization;
using Zelvik.Game.PlayerData.Profiles;

namespace Zelvik.Game.PlayerData.Rating;

/// <summary>The panel that asks for a rating, and the rule for when it may.</summary>
/// <param name="closed">Runs when the player has answered.</param>
public sealed class RateGameScript(Action? closed) : Component
{
    private const string KeyLastWinCount = "KEY_LastWinCount_On_RateShow";
    private const string KeyDisplayedDate = "KeyRatePanelDisplayedDate";
    private const string KeyDisplayedCount = "KeyRatePanelDisplayed";
    private const string KeyOnceRated = "once_rated";
    private const string DateFormat = "yyyyMMdd";
    private const long FallbackThreshold = 2;

    private static readonly DateTime Never = new(2000, 1, 1);

    /// <summary>The table's verdict after a winning round: ask in place of the next game.</summary>
    public static bool ShowRatePanel { get => State.ShowRatePanel; set => State.ShowRatePanel = value; }

    /// <summary>
    /// Set by showing or closing the panel, whatever the answer, so it means "already asked in this
    /// run" rather than "rated".
    /// </summary>
    public static bool OnceRatedInThisSession { get => State.OnceRated; set => State.OnceRated = value; }

    public static IReadOnlyList<long> RateFrequencyList { get => State.Thresholds; set => State.Thresholds = value; }

    public static long DaysBeforeDisplayingRatePanel { get => State.GapDays; set => State.GapDays = value; }

    public static int RatePanelDisplayedCount
    {
        get => App.Prefs.GetInt(KeyDisplayedCount);
        set => App.Prefs.SetInt(KeyDisplayedCount, value);
    }

    public static long LastWinCountOnRatePanelShow
    {
        get => App.Prefs.GetInt(KeyLastWinCount);
        // The preference holds an int, so a larger win count is stored as the int maximum instead
        // of wrapping to a negative number.
        set => App.Prefs.SetInt(KeyLastWinCount, int.CreateSaturating(value));
    }

    /// <summary>Only the day is stored, so a later run counts from its midnight.</summary>
    public static DateTime LastRatePanelDisplayed
    {
        // Read from the preferences once per run, then served from RunState, which keeps the full
        // time after a set.
        get => State.LastDisplayed ??= StoredDate();
        set
        {
            State.LastDisplayed = value;
            // Packs the day into digits that DateFormat can read back: 1 January 2000 becomes
            // 20000101.
            App.Prefs.SetInt(KeyDisplayedDate, (value.Year * 10000) + (value.Month * 100) + value.Day);
        }
    }

    public required Frame Frame { get; init; }

    public required Label TxtMsg { get; init; }

    public required PillButton BtnRate { get; init; }

    public required PillButton BtnNotNow { get; init; }

    private static RunState State => App.Get<RunState>();

    private static long Wins => Profile.GetPlayerTotalStats(EPlayerStats.games_won);

    /// <summary>
    /// The stored win count must lie below the latest milestone, so each milestone asks once: with
    /// thresholds 4, 64 and 100, a panel opened at 70 wins blocks further asking until 100. Days
    /// are whole, so 9 days and 23 hours count as 9 and fail a gap of 10.
    /// </summary>
    public static bool CanShowRatePanel() =>
        !OnceRatedInThisSession
        && NetworkUtility.IsNetworkAvailable
        && LastWinCountOnRatePanelShow < LatestMilestone(Wins)
        && (App.Now - LastRatePanelDisplayed).Days >= DaysBeforeDisplayingRatePanel;

    /// <summary>For whoever opens the panel.</summary>
    public static void RecordShowing()
    {
        ReportsLog.AnalyticsLog(TolvaneConstants.RATE_PANEL_SHOWN);
        RatePanelDisplayedCount++;
        OnceRatedInThisSession = true;
    }

    public static RatePanelData? FetchRemoteData() => RemoteConfigHelper.RatePanelDatas;

    public void RateGame()
    {
        App.Prefs.SetInt(KeyOnceRated, 1);
        ReportsLog.AnalyticsLog(TolvaneConstants.RATE_NOW_CHOSEN);
        Links.OpenStore();
        CloseRatePanel();
    }

    public void RateLater()
    {
        ReportsLog.AnalyticsLog(TolvaneConstants.RATE_LATER_CHOSEN);
        CloseRatePanel();
    }

    protected override void OnStart()
    {
        if (FetchRemoteData() is { } texts)
        {
            // The text already on the panel is passed along as the fallback for each remote one.
            Frame.Title = texts.title.Or(Frame.Title);
            TxtMsg.Text = texts.message.Or(TxtMsg.Text);
            BtnRate.Text = texts.rate_now_text.Or(BtnRate.Text);
            BtnNotNow.Text = texts.rate_later_text.Or(BtnNotNow.Text);
        }

        Listen(BtnRate.Clicked, RateGame);
        Listen(BtnNotNow.Clicked, RateLater);
        // Closing the panel by its frame counts as "later", so it records the date and runs the
        // callback too.
        Listen(Frame.CloseButton.Clicked, RateLater);
        // Stored on opening, so the milestone is used up even if the game ends before an answer;
        // the date is written only on closing.
        LastWinCountOnRatePanelShow = Wins;
    }

    // The highest threshold reached, or 0. Past the last one, each further multiple of it counts once it has been passed.
    private static long LatestMilestone(long wins)
    {
        // An empty list acts as the single threshold 2, so 5 wins give (5 - 1) / 2 * 2 = 4.
        var thresholds = RateFrequencyList.DefaultIfEmpty(FallbackThreshold).ToList();
        // Taking the last match gives the highest threshold only while the list is ascending.
        var reached = thresholds.LastOrDefault(threshold => threshold <= wins);
        // With 100 as the last threshold, 200 wins still give 100 and 201 give 200. The check for
        // above 0 also keeps the division from meeting a zero.
        return reached > 0 && reached == thresholds[^1] ? Math.Max(reached, (wins - 1) / reached * reached) : reached;
    }

    private static DateTime StoredDate()
    {
        var digits = App.Prefs.GetInt(KeyDisplayedDate).ToString(CultureInfo.InvariantCulture);
        // Digits that form no valid date give the year 2000, which lets the gap in days pass.
        return DateTime.TryParseExact(digits, DateFormat, CultureInfo.InvariantCulture, default, out var date) ? date : Never;
    }

    private void CloseRatePanel()
    {
        Node.Active = false;
        OnceRatedInThisSession = true;
        LastRatePanelDisplayed = App.Now;
        // Runs last, so the callback already finds the panel hidden and the new date in place.
        closed?.Invoke();
    }

    private sealed class RunState
    {
        public bool ShowRatePanel { get; set; }

        public bool OnceRated { get; set; }

        public IReadOnlyList<long> Thresholds { get; set; } = [];

        public long GapDays { get; set; } = 10;

        public DateTime? LastDisplayed { get; set; }
    }
}
