namespace Zelvik.Game.Look.Panels;

/// <summary>A panel's box: a title ribbon, a close button on the corner, and content that is 560 high at most.</summary>
public sealed class Frame : Node
{
    private readonly Label _ribbon;

    /// <summary>Without <paramref name="onClose"/> there is no close button.</summary>
    public Frame(string title, Node content, Action? onClose = null)
    {
        _ribbon = Ribbon(title).Pinned(Anchors.Top, y: -27);
        CloseButton = Buttons.Close(onClose).Pinned(Anchors.TopRight, 14, -14);
        CloseButton.Active = onClose is not null;
        this.Holding(content, _ribbon, CloseButton).AtLeast(420).Backed(Surfaces.Panel).Blocking().At(Anchors.Centre, y: 12);
        Title = title;
    }

    public PillButton CloseButton { get; }

    /// <summary>An empty title takes the ribbon away.</summary>
    public string Title
    {
        get => _ribbon.Text;
        set => (_ribbon.Text, ShowsTitle) = (value, value.Length > 0);
    }

    /// <summary>Keeps the ribbon's room but not its picture, for a panel that another panel's ribbon lies over.</summary>
    public bool RibbonHidden
    {
        get => _ribbon.Alpha == 0;
        set => _ribbon.Alpha = value ? 0 : 1;
    }

    public bool ShowsTitle
    {
        get => _ribbon.Active;
        set
        {
            _ribbon.Active = value;
            this.Padded(28, value ? 52 : 28, 28, 26);
        }
    }

    /// <summary>A title on its golden banner, also for use without a frame.</summary>
    public static Label Ribbon(string title) =>
        new Label(title, TextStyles.Ribbon)
            .High(54).AtLeast(320).AtMost(560).Padded(RibbonArt.TailWidth + Space.L, 0).Backed(new RibbonArt());
}
