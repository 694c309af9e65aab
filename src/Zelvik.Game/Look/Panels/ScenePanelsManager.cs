/*
 * Keeps the numbers of the open panels in opening order, the newest last. A panel takes its number
 * from GetMyIndex when enabled, and its InformPanelClose signal removes it again. The Escape key
 * is polled on each update and leads to the exit panel request only while the list is empty.
 */
namespace Zelvik.Game.Look.Panels;

/// <summary>Numbers a scene's open panels and owns the back key, which asks for the exit panel when none is open.</summary>
public sealed class ScenePanelsManager : Singleton<ScenePanelsManager>
{
    private readonly List<int> _openPanelIndexList = [];
    private bool _exitPanelIsOpen;

    /// <summary>
    /// Gives 0 for an empty list, so the first panel gets 1.
    /// </summary>
    private int CurrentPanelIndex => _openPanelIndexList.LastOrDefault();

    public int GetMyIndex()
    {
        // Counting on from the last number keeps open panels distinct: with 1 and 3 open the next
        // is 4, but once 3 closes, 2 is given out again.
        _openPanelIndexList.Add(CurrentPanelIndex + 1);
        return CurrentPanelIndex;
    }

    public void RemoveThePanelInfo(int index) => _openPanelIndexList.Remove(index);

    /// <summary>
    /// Needed because a force-closed panel marks itself as closing before it hides, and so never
    /// raises InformPanelClose.
    /// </summary>
    public void CloseAllPanels() => _openPanelIndexList.Clear();

    public void CloseCurrentPanel() => PanelsHandlerEvent.RequestPanelClose.Raise(CurrentPanelIndex);

    public bool IsPanelOpen() => _openPanelIndexList.Count > 0;

    public void UpdateExitPanelStatus(bool isOpen) => _exitPanelIsOpen = isOpen;

    public bool IsExitPanelOpen() => _exitPanelIsOpen;

    public void BackButtonPressed()
    {
        if (!IsPanelOpen())
        {
            OpenExitPanel();
        }
    }

    public void OpenExitPanel() => PanelsHandlerEvent.OnRequestExitPanelOpen.Raise();

    protected override void OnWake()
    {
        Listen(PanelsHandlerEvent.InformPanelClose, RemoveThePanelInfo);
        Listen(PanelsHandlerEvent.ExitPanelOpenStatusEvent, UpdateExitPanelStatus);
        Listen(PanelsHandlerEvent.OnForceCLoseAllPanels, CloseAllPanels);
    }

    protected override void OnUpdate()
    {
        if (App.Input.KeyPressed(Key.Escape))
        {
            BackButtonPressed();
        }
    }
}
