namespace Zelvik.Game.Table.Log;

/// <summary>A seat's bubbles, in columns of three.</summary>
public static class PlayerLogLayout
{
    // Seven dublees, and star jokers that turned up while the maal was being chosen.
    private const int MostBubbles = 10;
    private const int BubblesInColumn = 3;

    /// <summary>Place the result's node beside the seat.</summary>
    /// <param name="opensLeft">The first column is the rightmost, next to a seat on the right of the table.</param>
    public static PlayerLog Build(bool opensLeft = false)
    {
        List<Label> bubbles = [.. Enumerable.Range(0, MostBubbles).Select(_ => Bubble())];
        var columns = bubbles.Chunk(BubblesInColumn).Select(chunk => Column(Space.XS, chunk).At(Anchors.Top));
        return Row(Space.XS, opensLeft ? columns.Reverse() : columns).Attach(new PlayerLog(bubbles));
    }

    private static Label Bubble() =>
        Texts.Small().AlignedLeft().Tinted(Palette.Ink).FillWidth().High(26).Padded(6, 0)
            .Backed(Surfaces.Paper with { Radius = 9 }).Hidden();
}
