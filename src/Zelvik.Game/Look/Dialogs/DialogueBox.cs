/*
 * Shows one message at a time and turns presses into that message's actions. SetData opens the
 * popup, derives a DialogButtons from the record and fills in title, text, picture and buttons.
 * The answer buttons, the close button and the overlay end in Answer, which closes the popup
 * unless the message stays open, and then runs the action. The reward-video button bypasses Answer
 * and waits for the advert's end instead.
 */
namespace Zelvik.Game.Look.Dialogs;

/// <summary>A dialog. It takes one answer for each message: its buttons go dead the moment it begins to close.</summary>
public sealed class DialogueBox : MessagePanelView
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
        GetOverlayPanelButton().Clicked.Subscribe(this, OnOverlayClicked);
    }

    /// <summary>The dialog does not start the advert itself; whoever makes the dialog wires that to this button.</summary>
    public PillButton RewardVideoButton => _view.RewardVideo;

    /// <summary>Opens the dialog with this message, or replaces what it shows if it is open.</summary>
    public override void SetData(PanelMessageDto message)
    {
        _view.Root.Open();
        // A wait left from the previous message must end here, or its advert could hide the new
        // message.
        _awaitingAdvert?.Stop();
        base.SetData(message);
        _buttons = DialogButtons.For(message);
        _view.Root.Panel.CanCloseWithEscapeButton = message.canCloseWithEscapeButton;
        SetTitle(message.title ?? "");
        SetMessage(message.message);
        ShowImage(message.image ?? FindImage(message.image_url));
        ShowButtons();
    }

    public void SetTitle(string text) => _view.Frame.Title = text;

    public void ShowTitlePanel() => _view.Frame.ShowsTitle = true;

    /// <summary>
    /// Lasts only until the title is next set, since the frame then shows or hides the ribbon by
    /// whether the text is empty.
    /// </summary>
    public void HideTitlePanel() => _view.Frame.ShowsTitle = false;

    /// <summary>
    /// Without a size the text returns to the standard one, so a size given for one message does
    /// not carry over to the next.
    /// </summary>
    public void SetMessage(string? text, float? fontSize = null)
    {
        _view.Message.Text = text ?? "";
        _view.Message.Style = TextStyles.Message with { Size = fontSize ?? TextStyles.Message.Size };
    }

    public void ClearItemImage() => ShowImage(null);

    public Button GetOverlayPanelButton() => _view.Root.Panel.OverlayPanel!;

    public void ShowOverlayPanel(bool show, byte opacity) =>
        GetOverlayPanelButton().Backed(new Box(Palette.Black.WithAlpha(opacity))).Active = show;

    /// <summary>From now on the buttons only close the dialog.</summary>
    public void ClearButtonActions() => _buttons = new();

    public void OnPositiveButtonClicked() => Answer(_buttons.Positive);

    public void OnNegativeButtonClicked() => Answer(_buttons.Negative);

    public void OnNeutralButtonClicked() => Answer(_buttons.Neutral);

    /// <summary>
    /// Runs the neutral, dismissed and unanswered actions, in that order, skipping those that are
    /// null. For a yes/no message with the automatic negative action, that leaves just
    /// negativeAction.
    /// </summary>
    public void CloseButtonClicked() => CloseThePanel(directCloseButtonClicked: true);

    /// <summary>Closes the dialog unanswered.</summary>
    public void CloseThePanel(bool directCloseButtonClicked) =>
        Answer(_buttons.Neutral + (directCloseButtonClicked ? _buttons.Dismissed : null) + _buttons.Unanswered);

    public void ClosePanelOnAdClickIfAdsAvailable()
    {
        // Read before the action runs, because the action may set another message or disable the
        // dialog, and OnDisable clears the record.
        var analyticsEvent = PanelMessageData?.AnalyticsLogMsg;
        _buttons.Neutral?.Invoke();
        if (!string.IsNullOrEmpty(analyticsEvent))
        {
            ReportsLog.AnalyticsLog(analyticsEvent);
        }

        _awaitingAdvert?.Stop();
        // An advert watched to the end hides the dialog; one broken off leaves it up.
        _awaitingAdvert = _support.RewardVideoEnded.Once(WhileEnabled, watched => Node.Active = !watched);
    }

    protected override void OnDisable()
    {
        var message = PanelMessageData;
        PanelMessageData = null;
        (message as AnnouncementPanelMessage)?.announcementSeen?.Invoke();
    }

    private static void Show(PillButton button, string? text) => (button.Active, button.Text) = (text is not null, text ?? "");

    /// <summary>
    /// No name means no picture, while a name that the catalogue lacks gets the default one.
    /// </summary>
    private Art? FindImage(string? identifier) =>
        string.IsNullOrEmpty(identifier) ? null : _support.FindImage(identifier) ?? DialogLayout.DefaultSprite;

    private void ShowImage(Art? image) => (_view.Image.Art, _view.Image.Active) = (image, image is not null);

    private void ShowButtons()
    {
        Show(_view.Positive, _buttons.PositiveText);
        Show(_view.Negative, _buttons.NegativeText);
        Show(_view.Neutral, _buttons.NeutralText);
        _view.Neutral.Tone = _buttons.OffersRewardVideo ? Tone.Blue : Tone.Gold;
        _view.RewardVideo.Active = _buttons.OffersRewardVideo;
        // Comes after the buttons are set, as it looks at their state. With none shown, the row
        // goes too.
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
        // A second press while the dialog is closing stops here, so it cannot run another action.
        if (!_view.Root.IsOpen)
        {
            return;
        }

        if (!_buttons.StaysOpen)
        {
            _view.Root.Close();
        }

        action?.Invoke();
    }
}
