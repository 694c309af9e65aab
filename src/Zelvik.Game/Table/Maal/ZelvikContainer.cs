namespace Zelvik.Game.Table.Maal;

/// <summary>The maal, large and glowing, between the card below it and the card above it.</summary>
public sealed class ZelvikContainer : Node
{
    public ZelvikContainer() => Add(Row(Space.M,
        MaalLayout.Captioned(Jhiplu, "Jhiplu"),
        Column(Space.S,
            Stack(Widgets.Icon("sunburst", 330).Pinned(Anchors.Centre), Tiplu.Sized(170, 230)),
            Texts.Strong("Tiplu").Tinted(Palette.GoldLight)),
        MaalLayout.Captioned(Paplu, "Paplu")));

    public Sprite Jhiplu { get; } = new();

    public Sprite Tiplu { get; } = new();

    public Sprite Paplu { get; } = new();
}
