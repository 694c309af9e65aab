namespace Zelvik.Game.Look.Dialogs;

/// <summary>Makes a template's view under its own node when that is first needed, and reuses it afterwards.</summary>
public class PanelLoader : Component
{
    private readonly List<MessagePanelView> _messagePanels = [];

    public static void SetThePanelToFront(Node panel) => panel.BringToFront();

    public MessagePanelView GetRequiredPanel(DialogTemplate template)
    {
        _messagePanels.RemoveAll(panel => !panel.IsAlive);
        return _messagePanels.Find(panel => panel.Identifier == template.Identifier) ?? GetNewMessagePanel(template);
    }

    public MessagePanelView GetNewMessagePanel(DialogTemplate template)
    {
        var panel = template.Build();
        panel.Identifier = template.Identifier;
        _messagePanels.Add(panel);
        Node.Add(panel.Node);
        return panel;
    }
}
