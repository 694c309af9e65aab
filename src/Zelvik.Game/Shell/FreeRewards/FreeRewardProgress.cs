namespace Zelvik.Game.Shell.FreeRewards;

/// <summary>Which of the free rewards have been taken, as stored, and whether they are due to come back.</summary>
internal static class FreeRewardProgress
{
    private const string TimerId = "free_rewards_reset_timer";
    private const string KeyUnlocked = "key_free_reward_unlocked";
    private const string KeySlotsTaken = "key_ad_btns_used";
    private const string KeyLastSeen = "key_date_on_destroy";

    public static bool IsGiftWaiting
    {
        get => Prefs.GetInt(KeyUnlocked, 1) == 1;
        set => Prefs.SetInt(KeyUnlocked, value ? 1 : 0);
    }

    public static int SlotsTaken { get => Prefs.GetInt(KeySlotsTaken); set => Prefs.SetInt(KeySlotsTaken, value); }

    public static bool IsResetDue => FreeRewardsHandler.Table.resetRewardsOnMidnight
        ? Today > Prefs.GetInt(KeyLastSeen)
        : !NewTimer().CanContinueFromSavedTimer();

    private static Preferences Prefs => App.Current.Prefs;

    private static int Today => App.Current.Now is var now ? (now.Year * 10000) + (now.Month * 100) + now.Day : 0;

    public static CountDownTimer NewTimer() => new(TimerId);

    /// <summary>Notes the date that the state belongs to. A reset that is due must come first, or it is lost.</summary>
    public static void StampToday() => Prefs.SetInt(KeyLastSeen, Today);

    public static void Reset()
    {
        (IsGiftWaiting, SlotsTaken) = (true, 0);
        StampToday();
    }
}
