namespace Zelvik.Game.Look;

/// <summary>Small pieces that many screens share.</summary>
public static class Widgets
{
    public static Sprite Icon(string name, float size) => Picture(Pictures.Icon(name), size);

    public static Sprite Picture(Art? art, float size) => new Sprite(art).Sized(size);

    /// <summary>A picture with a text beside it, as for an amount of coins.</summary>
    public static Row Amount(Art icon, Label amount) => Row(Space.S * 0.75f, Picture(icon, amount.Style.Size * 1.25f), amount);

    /// <summary>A dark capsule that keeps its content readable on scenery.</summary>
    public static Row Pill(params IEnumerable<Node> content) =>
        Row(Space.S, content).High(38).Padded(Space.M, 0).Backed(Surfaces.Pill);

    /// <summary>A small coloured capsule with a word or number on it.</summary>
    public static Label Tag(string text, Tone tone) =>
        new Label(text, tone.Dress(TextStyles.Tiny)).High(24).AtLeast(24).Padded(10, 0).Backed(Surfaces.Solid(tone));

    /// <summary>The dot on its parent's corner that says something is waiting.</summary>
    public static Node RedDot() => new Node("RedDot").Sized(20).Pinned(Anchors.TopRight, 4, -4)
        .Backed(Surfaces.Solid(Tone.Red) with { Border = Palette.White, BorderWidth = 2, Shadow = Surfaces.Lifted });

    public static Node Divider() => new Node().Sized(Length.Fill, 1.5f).Backed(Surfaces.Plain).Tinted(Palette.White.Faded(0.1f));

    /// <summary>A scrolling window with a position bar. Give it a size.</summary>
    public static ScrollView Scroll(Node content, Axis axis = Axis.Vertical) =>
        new ScrollView(axis, axis == Axis.Vertical ? content.FillWidth() : content) { BarColor = Palette.Quiet.Faded(0.5f) }
            .Padded(0, 0, axis == Axis.Vertical ? 12 : 0, axis == Axis.Vertical ? 0 : 12);

    public static TextField Field(string placeholder, int maxLength)
    {
        var field = new TextField(TextStyles.Strong) { Placeholder = placeholder, MaxLength = maxLength };
        var resting = Surfaces.Well with { Radius = 12, Border = Palette.White.Faded(0.2f), BorderWidth = 1.5f };
        field.StateChanged.Subscribe(field, () =>
            field.Background = field.IsFocused ? resting with { Border = Palette.Gold } : resting);
        return field.Sized(280, 48).Padded(Space.M, 0).Backed(resting);
    }
}
