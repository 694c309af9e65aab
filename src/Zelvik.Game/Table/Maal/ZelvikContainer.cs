namespace Zelvik.Game.Table.Maal;

/// <summary>The maal, large and glowing, between the card below it and the card above it.</summary>
public sealed class ZelvikContainer : Node
{
    // The cards beside the maal are drawn after it, so that its glow and its rays lie under them: each keeps its place in the
    // row with an empty node of its width, and is pinned over that place.
    public ZelvikContainer() => Add(Row(Space.M,
            Stack().Wide(MaalLayout.SideCardWidth),
            Column(Space.S,
                Stack(Widgets.Icon("sunburst", 330).Pinned(Anchors.Centre), Tiplu.Sized(170, 230)),
                Texts.Strong("Tiplu").Tinted(Palette.GoldLight)),
            Stack().Wide(MaalLayout.SideCardWidth))
        .Holding(
            MaalLayout.Captioned(Jhiplu, "Jhiplu").Pinned(Anchors.Left),
            MaalLayout.Captioned(Paplu, "Paplu").Pinned(Anchors.Right)));

    public Sprite Jhiplu { get; } = new();

    public Sprite Tiplu { get; } = new();

    public Sprite Paplu { get; } = new();
}
