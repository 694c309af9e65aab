namespace Zelvik.Game.Look.Dialogs;

/// <summary>Makes each template's dialog when it is first needed and reuses it afterwards.</summary>
public sealed class MessagePanelsLoader(MessagePanelsHandler handler, IDialogSupport support) : Component
{
    private readonly Dictionary<DialogTemplate, DialogueBox> _messagePanels = [];

    public void ShowMessageWithPanel(PanelMessageDto message, DialogTemplate template)
    {
        var dialog = GetRequiredPanel(template);
        dialog.Node.BringToFront();
        dialog.SetData(message);
    }

    protected override void OnWake() => Listen(handler.OnMessageToViewObtained, ShowMessageWithPanel);

    private DialogueBox GetRequiredPanel(DialogTemplate template) =>
        _messagePanels.GetValueOrDefault(template) is { IsAlive: true } dialog ? dialog : GetNewMessagePanel(template);

    private DialogueBox GetNewMessagePanel(DialogTemplate template)
    {
        var dialog = _messagePanels[template] = new DialogueBox(support);
        support.WireRewardVideo(dialog.RewardVideoButton);
        Node.Add(dialog.Node);
        return dialog;
    }
}
