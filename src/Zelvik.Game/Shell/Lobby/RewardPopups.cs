namespace Zelvik.Game.Shell.Lobby;

/// <summary>Picks the one reward panel that greets the player, in the order the remote rule gives.</summary>
public static class RewardPopups
{
    private const string KeyLastTried = TolvaneConstants.Key.KEY_LAST_POPUP_VALUE;

    /// <param name="tryShow">Opens a kind if it has something waiting, and says whether it did.</param>
    public static void PopUpForRewardCollection(Func<RewardPopupKind, bool> tryShow)
    {
        var (run, prefs) = (App.Current.Get<State>(), App.Current.Prefs);
        if (run.ShownForSession || RemoteConfigHelper.RewardPopUpPriority is not { priority_array: { } kinds } rule)
        {
            return;
        }

        run.ShownForSession = rule.per_session;
        var next = prefs.GetInt(KeyLastTried, -1) + 1;
        for (var index = rule.cycle_priority && next > 0 && next < kinds.Length ? next : 0; index < kinds.Length; index++)
        {
            prefs.SetInt(KeyLastTried, index);
            if (tryShow((RewardPopupKind)kinds[index]))
            {
                return;
            }
        }
    }

    private sealed class State
    {
        public bool ShownForSession { get; set; }
    }
}
