namespace Zelvik.Game.Shell.Lobby;

/// <summary>A picture with a caption in the lobby's dock.</summary>
public sealed class DockButton : PressableButton
{
    public DockButton(string caption, string icon, Action? onClick) : base(Column(2).Fill(), onClick)
    {
        Picture = Face.Add(Widgets.Icon(icon, 62));
        Face.Add(Texts.Small(caption));
        this.Named(caption).Sized(124, 96);
    }

    /// <summary>The parent for a red dot or any other mark.</summary>
    public Sprite Picture { get; }

    public DockButton Marked(Node mark)
    {
        Picture.Add(mark);
        return this;
    }
}
