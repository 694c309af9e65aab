/*
 * Gives testers a foldable strip that steps the daily-reward clock and shows its date, the claim
 * day and the streak. The buttons write to DailyRewards and do not touch the labels; those are
 * refreshed on enabling and by the OnDailyRewardAvailable event. Build makes the labels and
 * buttons first, because the component takes them through its constructor.
 */
namespace Zelvik.Game.Shell.Daily.Week;

/// <summary>Moves the calendar's test clock. It is there in testing mode only.</summary>
internal sealed class TestDatePanel(Node controls, Label today, Label claimDay, Label streak) : Component
{
    private const string DateFormat = "d MMM yyyy";

    public static Node Build()
    {
        var (today, claimDay, streak) = (Texts.Small(), Texts.Small(), Texts.Small());
        var controls = Row(Space.M, today, claimDay, streak,
            Buttons.Go("Next day", IncreaseTheTestDate).Compact(), Buttons.Danger("Reset", SetTestDateToCurrent).Compact());
        var panel = new TestDatePanel(controls, today, claimDay, streak);
        var fold = Buttons.Round("clock", panel.Fold, size: 42);
        // The component sits on the outer row and not on the controls, so folding them away leaves
        // the round button and the subscription working.
        return Row(Space.M, fold, controls).Padded(Space.S, Space.XS).Backed(Surfaces.Pill).At(Anchors.Top, y: Space.XS)
            .With(panel);
    }

    public void OpenTestPanel() => controls.Active = true;

    public void CloseTestPanel() => controls.Active = false;

    protected override void OnEnable()
    {
        DailyRewards.OnDailyRewardAvailable.Subscribe(WhileEnabled, (_, _) => DisplayCurrentTestDate());
        DisplayCurrentTestDate();
    }

    /// <summary>
    /// Counts on from the test date, not from the real one, so pressing twice moves two days ahead.
    /// </summary>
    private static void IncreaseTheTestDate() =>
        DailyRewards.SetTestCurrentDate(DailyRewards.GetTestDate().AddDays(1), reset: false);

    private static void SetTestDateToCurrent() => DailyRewards.SetTestCurrentDate(App.Now, reset: true);

    private void Fold()
    {
        if (controls.Active)
        {
            CloseTestPanel();
        }
        else
        {
            OpenTestPanel();
        }
    }

    private void DisplayCurrentTestDate()
    {
        var next = DailyRewards.GetClaimingDate();
        today.Text = $"Today: {DateAndTimeHelper.ToFormat(DailyRewards.GetTestDate(), DateFormat)}";
        // DateTime.MinValue stands for a claim that is due now, so it is written as a word instead
        // of being formatted as a date.
        claimDay.Text = "Claim Day: " + (next == DateTime.MinValue ? "Today" : DateAndTimeHelper.ToFormat(next, DateFormat));
        streak.Text = $"Streak: {DailyRewards.GetDailyRewardStreak()}";
    }
}
