namespace Zelvik.Game.Shell.Daily.Streak;

/// <summary>The look of the streak: its count, and a bar with a stop for each day.</summary>
internal sealed class StreakLayout
{
    private readonly Node _stops = Stack().Fill();

    public StreakLayout()
    {
        Bar.Add(_stops);
        var medal = Stack(Widgets.Icon("level-badge", 92), Count);
        Root = Row(Space.L, Column(0, medal, Texts.Small("Day streak")).Wide(110), Bar.At(Anchors.Centre, y: 6))
            .Sized(Length.Fill, 156).Padded(Space.M, 0, 70, 0).Backed(Surfaces.Well);
    }

    public Node Root { get; }

    public Label Count { get; } = new("0", TextStyles.Title with { Outline = Palette.Night });

    public ProgressBar Bar { get; } = new(Length.Fill, 20);

    /// <summary>Puts a node's middle on the bar, so far along it.</summary>
    public static void Place(Node node, float fraction) =>
        node.Pinned(new Vector2(fraction, 0.5f), (fraction - 0.5f) * (node.Width.Fixed ?? 0));

    public void MarkDays(int days)
    {
        _stops.DestroyChildren();
        for (var day = 1; day < days; day++)
        {
            Place(_stops.Add(new Node().Sized(8).Backed(Surfaces.Disc).Tinted(Palette.White.Faded(0.55f))), (float)day / days);
        }
    }
}
