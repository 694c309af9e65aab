/*
 * Carries messages between panels and ScenePanelsManager, so that neither needs a reference to the
 * other. A closing panel raises InformPanelClose with its number, and the manager drops that
 * number; RequestPanelClose carries a number the other way, and a panel whose own number differs
 * ignores it.
 */
namespace Zelvik.Game.Look.Panels;

/// <summary>The signals through which panels and their scene's manager talk without knowing each other.</summary>
public static class PanelsHandlerEvent
{
    public static Signal<bool> ExitPanelOpenStatusEvent => Hub.ExitPanelOpenStatus;

    public static Signal<int> InformPanelClose => Hub.InformClose;

    public static Signal<int> RequestPanelClose => Hub.RequestClose;

    public static Signal SceneIsBeingChangedEvent => Hub.SceneIsBeingChanged;

    public static Signal OnForceCLoseAllPanels => Hub.ForceCloseAll;

    public static Signal OnRequestExitPanelOpen => Hub.RequestExitPanel;

    /// <summary>
    /// Looked up at each access, not kept in a static field, so the signals follow the current app.
    /// </summary>
    private static Signals Hub => App.Current.Get<Signals>();

    private sealed class Signals
    {
        public Signal<bool> ExitPanelOpenStatus { get; } = new();

        public Signal<int> InformClose { get; } = new();

        public Signal<int> RequestClose { get; } = new();

        public Signal SceneIsBeingChanged { get; } = new();

        public Signal ForceCloseAll { get; } = new();

        public Signal RequestExitPanel { get; } = new();
    }
}
