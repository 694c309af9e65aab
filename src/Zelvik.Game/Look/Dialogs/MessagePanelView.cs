namespace Zelvik.Game.Look.Dialogs;

/// <summary>The base of every view that shows a message record.</summary>
public class MessagePanelView : Component
{
    /// <summary>That of the template it was made from.</summary>
    public string Identifier { get; internal set; } = "";

    public PanelMessageDto? PanelMessageData { get; protected set; }

    public virtual void SetData(PanelMessageDto message) => PanelMessageData = message;
}
