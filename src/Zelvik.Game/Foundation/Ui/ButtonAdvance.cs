namespace Zelvik.Game.Foundation.Ui;

/// <summary>Guards its button against repeated taps, and can make it wait before it fades in. All in real time.</summary>
public sealed class ButtonAdvance : Component
{
    private const float FadeStepSeconds = 0.1f;
    private const int FadeSteps = 10;

    private Lifetime? _clickHandler;
    private Lifetime? _timeOut;
    private Lifetime? _visibilityDelay;

    /// <summary>Make the button usable whenever it is enabled, and drop the running timers when it is disabled.</summary>
    public bool ResetOnEnabled { get; set; }

    public bool DisableOnClick { get; set; }

    public float DisableTimeOut { get; set; }

    public bool DelayVisibility { get; set; }

    /// <summary>Overrules <see cref="DelayVisibility"/>: the button shows at once.</summary>
    public bool DelayVisibilityOnStartOnly { get; set; }

    public float DelayVisibleTime { get; set; }

    /// <summary>The button can be used only while it is fully visible.</summary>
    public bool DelayInteractableWithVisibility { get; set; }

    public Label? ButtonText { get; init; }

    public Button MyButton => (Button)Node;

    public Label? GetButtonText() => ButtonText;

    public void SetButtonText(string text) => ButtonText?.Text = text;

    /// <summary>An alpha outside 0 to 1 counts as 1.</summary>
    public void SetButtonVisibility(float alpha)
    {
        Node.Alpha = alpha is >= 0 and <= 1 ? alpha : 1;
        SetButtonInteractable(Node.Alpha >= 1);
    }

    /// <summary>Can switch the button off only when its use is tied to its visibility.</summary>
    public void SetButtonInteractable(bool enable) => SetButtonInteraction(enable || !DelayInteractableWithVisibility);

    public void SetButtonInteraction(bool enable) => MyButton.Interactable = enable;

    public void AddDisableOnClick() => _clickHandler ??= Listen(MyButton.Clicked, StartTimeOut);

    public void RemoveDisableOnClick()
    {
        _clickHandler?.Stop();
        _clickHandler = null;
    }

    /// <summary>Leaves the button switched off.</summary>
    public void CancelDisableOnClick() => _timeOut?.Stop();

    /// <summary>Leaves the button as faint as it is.</summary>
    public void CancelDelayVisibility() => _visibilityDelay?.Stop();

    protected override void OnStart()
    {
        if (DisableOnClick)
        {
            AddDisableOnClick();
        }
    }

    protected override void OnEnable()
    {
        if (ResetOnEnabled || !DisableOnClick)
        {
            CancelDisableOnClick();
            SetButtonInteraction(true);
        }

        CancelDelayVisibility();
        if (DelayVisibility && !DelayVisibilityOnStartOnly)
        {
            _visibilityDelay = Node.Run(FadeInLate);
        }
        else
        {
            SetButtonVisibility(1);
        }
    }

    protected override void OnDisable()
    {
        if (ResetOnEnabled)
        {
            CancelDisableOnClick();
            CancelDelayVisibility();
        }
    }

    private void StartTimeOut()
    {
        CancelDisableOnClick();
        if (DisableTimeOut > 0)
        {
            SetButtonInteraction(false);
            _timeOut = After(DisableTimeOut, () => SetButtonInteraction(true), Clock.Real);
        }
    }

    private async Task FadeInLate()
    {
        SetButtonVisibility(0);
        await Wait.RealSeconds(DelayVisibleTime);
        for (var step = 1; step <= FadeSteps; step++)
        {
            await Wait.RealSeconds(FadeStepSeconds);
            SetButtonVisibility((float)step / FadeSteps);
        }
    }
}
