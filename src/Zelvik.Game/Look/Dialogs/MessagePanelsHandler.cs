/*
 * Picks a dialog template for a message and raises both on a signal. The MessagePanelsLoader that
 * Create puts on the same node listens, finds or builds the view for that template and gives it
 * the message. The no-internet and loading panels skip this path and go straight to the support
 * object.
 */
namespace Zelvik.Game.Look.Dialogs;

/// <summary>The way to show a dialog in the open scene.</summary>
public sealed class MessagePanelsHandler(IDialogSupport support) : Singleton<MessagePanelsHandler>
{
    public static Signal<PanelMessageDto, DialogTemplate> OnMessageToViewObtained => App.Get<Signals>().MessageObtained;

    /// <summary>
    /// Each read makes a new record, yet the view is reused, because the loader compares only the
    /// identifier, here the property's name.
    /// </summary>
    public DialogTemplate DialogueBoxWithImage => new(nameof(DialogueBoxWithImage), NewDialog);

    public DialogTemplate DialogueBoxWithOutImage => new(nameof(DialogueBoxWithOutImage), NewDialog);

    public DialogTemplate DialogueBoxForAdConfirmation => new(nameof(DialogueBoxForAdConfirmation), NewDialog);

    public static Node Create(IDialogSupport support) =>
        new Node("Dialogs").Fill().With(new MessagePanelsHandler(support), new MessagePanelsLoader());

    /// <summary>
    /// The first match wins, so an advert offer with an image still gets the advert template.
    /// </summary>
    public void ShowMessageInPanel(PanelMessageDto message) => OnMessageToViewObtained.Raise(message, message switch
    {
        AdConfirmativePanelMessage => DialogueBoxForAdConfirmation,
        { image: not null } => DialogueBoxWithImage,
        _ => DialogueBoxWithOutImage,
    });

    public void ShowNoInternetPanel(bool show) => support.ShowNoInternetPanel(show);

    public void ShowLoadingPanel(bool show, string loadingMessage) => support.ShowLoadingPanel(show, loadingMessage);

    private DialogueBox NewDialog()
    {
        var dialog = new DialogueBox(support);
        support.WireRewardVideo(dialog.RewardVideoButton);
        return dialog;
    }

    private sealed class Signals
    {
        public Signal<PanelMessageDto, DialogTemplate> MessageObtained { get; } = new();
    }
}
