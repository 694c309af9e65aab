namespace Zelvik.Game.Round;

/// <summary>Remembers what has been counted in this game, so that a resumed game counts no statistic twice.</summary>
public static class InGameActions
{
    public const string KEY_INGAME_ACTIONS = "KEY_INGAME_ACTION";

    private static Preferences Prefs => App.Current.Prefs;

    private static string[] Recorded =>
        JsonHelper.TryFromJson<string>(Prefs.GetString(KEY_INGAME_ACTIONS), out var names) ? names : [];

    /// <summary>True the first time an action is asked about in a game.</summary>
    public static bool InGameActionCanBeDone(string actionName)
    {
        // A mark that the list has lost would never be cleared, and its statistic never counted again.
        if (actionName.Length == 0 || (Prefs.GetInt(actionName) == 1 && Recorded.Contains(actionName)))
        {
            return false;
        }

        Prefs.SetInt(actionName, 1);
        Prefs.SetString(KEY_INGAME_ACTIONS, JsonHelper.ToJsonForNonClassArray([.. Recorded, actionName]));
        return true;
    }

    public static void ResetInGameActions()
    {
        Array.ForEach(Recorded, Prefs.Delete);
        Prefs.Delete(KEY_INGAME_ACTIONS);
    }
}
