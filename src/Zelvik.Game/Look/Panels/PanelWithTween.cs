namespace Zelvik.Game.Look.Panels;

/// <summary>
/// Animates a panel in whenever its node becomes active and out when the user closes it, and keeps the scene's list of open
/// panels true. The body is what moves; the overlay only fades.
/// </summary>
public sealed class PanelWithTween(Node body, Button? overlayPanel = null) : Component
{
    private readonly PanelAnimator _animator = new(body, overlayPanel);
    private int _index;
    private bool _sceneIsChanging;

    public AnimationAction OpenAnimation { get; set; } = AnimationAction.popUp;

    public AnimationAction CloseAnimation { get; set; } = AnimationAction.popUp;

    public Ease OpeningEase { get; set; } = Ease.OutBack;

    public Ease ClosingEase { get; set; } = Ease.InQuad;

    public float AnimationTime { get; set; } = 0.25f;

    /// <summary>Whether the overlay is there at once, so that a panel follows a dark screen without a bright flash.</summary>
    public bool OpensDimmed { get; set; }

    public bool NeedToBeDestroyed { get; set; }

    public bool BringPanelToFrontOnEnable { get; set; } = true;

    public bool CanCloseWithEscapeButton { get; set; } = true;

    public bool CanCloseWithOverlayPanel { get; set; }

    /// <summary>Keeps the panel out of the scene's list of open panels.</summary>
    public bool IgnorePanelController { get; set; }

    public Button? OverlayPanel => overlayPanel;

    /// <summary>Whether this opening's close has begun. From then on the panel's controls no longer answer.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Shows the panel, also when it is still on its way out.</summary>
    public void Open()
    {
        if (IsClosing)
        {
            Node.Active = false;
        }

        Node.Active = true;
    }

    /// <summary>Closes with the closing animation.</summary>
    public void ClosedWithButtonClick() => Close(animated: !_sceneIsChanging);

    /// <summary>Closes at once.</summary>
    public void CloseIt() => Close(animated: false);

    public void CloseThisPanel(int index)
    {
        if (index != _index || !CanCloseWithEscapeButton)
        {
            return;
        }

        if (IsClosing)
        {
            HideOrDestroy();
        }
        else
        {
            ClosedWithButtonClick();
        }
    }

    public void ForceCloseThePanel()
    {
        IsClosing = true;
        ForceCloseThisPanel();
    }

    public void ForceCloseThisPanel()
    {
        CanCloseWithEscapeButton = true;
        Node.Active = false;
    }

    protected override void OnWake() => overlayPanel?.Clicked.Subscribe(this, () =>
    {
        if (CanCloseWithOverlayPanel)
        {
            ClosedWithButtonClick();
        }
    });

    protected override void OnEnable()
    {
        (_sceneIsChanging, IsClosing, Node.Interactable) = (false, false, true);
        if (!IgnorePanelController)
        {
            PanelsHandlerEvent.RequestPanelClose.Subscribe(WhileEnabled, CloseThisPanel);
            PanelsHandlerEvent.OnForceCLoseAllPanels.Subscribe(WhileEnabled, ForceCloseThePanel);
            PanelsHandlerEvent.SceneIsBeingChangedEvent.Subscribe(WhileEnabled, () => _sceneIsChanging = true);
            _index = ScenePanelsManager.GetInstance()?.GetMyIndex() ?? 0;
        }

        if (BringPanelToFrontOnEnable)
        {
            Node.BringToFront();
        }

        _animator.Open(OpenAnimation, AnimationTime, OpeningEase, OpensDimmed);

        // The second half of a double click must not dismiss what the first half opened.
        overlayPanel?.Interactable = false;
        WhileEnabled.After(AnimationTime, () => overlayPanel?.Interactable = true, Clock.Real);
    }

    protected override void OnDisable()
    {
        _animator.Stop();
        CloseIt();
    }

    private void Close(bool animated)
    {
        if (IsClosing)
        {
            return;
        }

        (IsClosing, Node.Interactable) = (true, false);
        if (!IgnorePanelController)
        {
            PanelsHandlerEvent.InformPanelClose.Raise(_index);
        }

        if (animated && IsEnabled)
        {
            _animator.Close(CloseAnimation, AnimationTime, ClosingEase, HideOrDestroy);
        }
        else
        {
            HideOrDestroy();
        }
    }

    private void HideOrDestroy()
    {
        if (NeedToBeDestroyed)
        {
            Node.Destroy();
        }
        else
        {
            Node.Active = false;
        }
    }
}
