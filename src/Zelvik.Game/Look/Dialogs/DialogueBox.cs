namespace Zelvik.Game.Look.Dialogs;

/// <summary>A dialog. It takes one answer for each message: its buttons go dead the moment it begins to close.</summary>
public sealed class DialogueBox : Component
{
    private readonly IDialogSupport _support;
    private readonly DialogLayout _view;
    private DialogButtons _buttons = new();
    private Lifetime? _awaitingAdvert;

    public DialogueBox(IDialogSupport support)
    {
        _support = support;
        _view = new DialogLayout(this);
        _view.Root.Attach(this);
        _view.Root.Panel.OverlayPanel!.Clicked.Subscribe(this, OnOverlayClicked);
    }

    public PanelMessageDto? PanelMessageData { get; private set; }

    /// <summary>The dialog does not start the advert itself; whoever makes the dialog wires that to this button.</summary>
    public PillButton RewardVideoButton => _view.RewardVideo;

    /// <summary>Opens the dialog with this message, or replaces what it shows if it is open.</summary>
    public void SetData(PanelMessageDto message)
    {
        _view.Root.Open();
        _awaitingAdvert?.Stop();
        PanelMessageData = message;
        _buttons = DialogButtons.For(message);
        _view.Root.Panel.CanCloseWithEscapeButton = message.canCloseWithEscapeButton;
        _view.Frame.Title = message.title ?? "";
        _view.Message.Text = message.message ?? "";
        _view.Image.Art = ImageOf(message);
        _view.Image.Active = _view.Image.Art is not null;
        ShowButtons();
    }

    public void OnPositiveButtonClicked() => Answer(_buttons.Positive);

    public void OnNegativeButtonClicked() => Answer(_buttons.Negative);

    public void OnNeutralButtonClicked() => Answer(_buttons.Neutral);

    public void CloseButtonClicked() => Answer(_buttons.Neutral + _buttons.Dismissed);

    public void ClosePanelOnAdClickIfAdsAvailable()
    {
        var analyticsEvent = PanelMessageData?.AnalyticsLogMsg;
        _buttons.Neutral?.Invoke();
        if (!string.IsNullOrEmpty(analyticsEvent))
        {
            ReportsLog.AnalyticsLog(analyticsEvent);
        }

        _awaitingAdvert?.Stop();
        _awaitingAdvert = _support.RewardVideoEnded.Once(WhileEnabled, watched => Node.Active = !watched);
    }

    protected override void OnDisable()
    {
        var message = PanelMessageData;
        PanelMessageData = null;
        (message as AnnouncementPanelMessage)?.announcementSeen?.Invoke();
    }

    private static void Show(PillButton button, string? text) => (button.Active, button.Text) = (text is not null, text ?? "");

    private Art? ImageOf(PanelMessageDto message) =>
        message.image ?? (string.IsNullOrEmpty(message.image_url) ? null : _support.FindImage(message.image_url) ?? Pictures.Icon("cards"));

    private void ShowButtons()
    {
        Show(_view.Positive, _buttons.PositiveText);
        Show(_view.Negative, _buttons.NegativeText);
        Show(_view.Neutral, _buttons.NeutralText);
        _view.Neutral.Tone = _buttons.OffersRewardVideo ? Tone.Blue : Tone.Gold;
        _view.RewardVideo.Active = _buttons.OffersRewardVideo;
        _view.ButtonRow.Active = _view.ButtonRow.Children.Any(button => button.Active);
        _view.Frame.CloseButton.Active = !_buttons.StaysOpen;
        if (_buttons.OffersRewardVideo)
        {
            _support.LoadRewardVideo();
        }
    }

    private void OnOverlayClicked()
    {
        if (PanelMessageData is { canCloseWithOverlayPanel: true })
        {
            CloseButtonClicked();
        }
    }

    // Closing comes first, so that an answer may open this dialog again with another message.
    private void Answer(Action? action)
    {
        if (!_buttons.StaysOpen)
        {
            _view.Root.Close();
        }

        action?.Invoke();
    }
}
