namespace Zelvik.Game.Look.Dialogs;

/// <summary>The way to show a dialog in the open scene.</summary>
public sealed class MessagePanelsHandler(IDialogSupport support) : Component
{
    public Signal<PanelMessageDto, DialogTemplate> OnMessageToViewObtained { get; } = new();

    public static MessagePanelsHandler? GetInstance() => App.Find<MessagePanelsHandler>();

    public static Node Create(IDialogSupport support)
    {
        var handler = new MessagePanelsHandler(support);
        return new Node("Dialogs").Fill().With(handler, new MessagePanelsLoader(handler, support));
    }

    public void ShowMessageInPanel(PanelMessageDto message) => OnMessageToViewObtained.Raise(message, message switch
    {
        AdConfirmativePanelMessage => DialogTemplate.DialogueBoxForAdConfirmation,
        { image: not null } => DialogTemplate.DialogueBoxWithImage,
        _ => DialogTemplate.DialogueBoxWithOutImage,
    });

    public void ShowNoInternetPanel(bool show) => support.ShowNoInternetPanel(show);

    public void ShowLoadingPanel(bool show, string loadingMessage) => support.ShowLoadingPanel(show, loadingMessage);
}
