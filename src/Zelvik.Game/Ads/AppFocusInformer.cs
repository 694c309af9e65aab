namespace Zelvik.Game.Ads;

/// <summary>Tells the game when it goes to the background, and when the player comes back after a real absence.</summary>
public sealed class AppFocusInformer : Component
{
    private const string LeftAtKey = "Key_last_disconnect_time";
    private const int MinTimeToBeAway = 5;

    public enum AppFocusStatus
    {
        ForeGround,
        BackGround,
    }

    public static Signal<AppFocusStatus> OnApplicationFocusChanged => App.Get<State>().FocusChanged;

    public static void SetLastConnectedTime() => App.Prefs.SetString(LeftAtKey, DateAndTimeHelper.ToStoredText(App.Now));

    public static void DeleteLastConnectedTime() => App.Prefs.Delete(LeftAtKey);

    protected override void OnWake()
    {
        DeleteLastConnectedTime();
        Listen(App.FocusChanged, FocusChanged);
    }

    private static void FocusChanged(bool focused)
    {
        if (focused)
        {
            Return();
        }
        else
        {
            Leave();
        }
    }

    // No frames run in the background, so the moment of leaving is the last that the game knows of.
    private static void Leave()
    {
        OnApplicationFocusChanged.Raise(AppFocusStatus.BackGround);
        SetLastConnectedTime();
    }

    private static void Return()
    {
        var leftAt = App.Prefs.GetString(LeftAtKey);
        DeleteLastConnectedTime();
        var away = (App.Now - DateAndTimeHelper.ConvertToDateTime(leftAt)).Duration();
        if (leftAt.Length > 0 && away.TotalSeconds >= MinTimeToBeAway)
        {
            OnApplicationFocusChanged.Raise(AppFocusStatus.ForeGround);
        }
    }

    private sealed class State
    {
        public Signal<AppFocusStatus> FocusChanged { get; } = new();
    }
}
