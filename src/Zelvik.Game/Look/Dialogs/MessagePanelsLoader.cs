namespace Zelvik.Game.Look.Dialogs;

/// <summary>Shows each message that the handler announces, in front of any other dialog.</summary>
public sealed class MessagePanelsLoader : PanelLoader
{
    public void ShowMessageWithPanel(PanelMessageDto message, DialogTemplate template)
    {
        var panel = GetRequiredPanel(template);
        SetThePanelToFront(panel.Node);
        panel.Node.Active = true;
        panel.SetData(message);
    }

    protected override void OnWake() => Listen(MessagePanelsHandler.OnMessageToViewObtained, ShowMessageWithPanel);
}
