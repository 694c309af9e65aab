namespace Zelvik.Game.Shell.Lobby;

/// <summary>
/// Stacks the lobby's middle column between the top item and the bottom row, shrunk if it must be. While a daily reward is
/// waiting, the flexible item leaves a row that is too wide, or very roomy, and sits under the column.
/// </summary>
/// <param name="isDailyRewardWaiting">Counts a missed day that can still be caught up.</param>
public sealed class ManageTheItemsOnScreen(Func<bool> isDailyRewardWaiting) : Singleton<ManageTheItemsOnScreen>
{
    public required Node TopItem { get; init; }

    /// <summary>From top to bottom, each anchored to the middle of this component's node.</summary>
    public required IReadOnlyList<Node> MiddleItems { get; init; }

    /// <summary>
    /// Its width is what the bottom items have to share. Its height is taken from the column unless that is plenty.
    /// </summary>
    public required Node BottomRow { get; init; }

    public required IReadOnlyList<Node> FixedBottomItems { get; init; }

    public required Node FlexibleBottomItem { get; init; }

    public float SpaceHorizontal { get; init; } = 10;

    public (float Top, float Down) PaddingTopDown { get; init; } = (10, 10);

    public float HorizontalDistanceAvoidable { get; init; } = 1;

    /// <summary>The width between the first two markers and the height between the next two.</summary>
    public static Vector2 GetDistanceXY(IReadOnlyList<Node> markers) => new(
        Vector2.Distance(markers[0].CanvasPosition, markers[1].CanvasPosition),
        Vector2.Distance(markers[2].CanvasPosition, markers[3].CanvasPosition));

    public void RearrangeTheMiddleItems()
    {
        var (flexible, height) = (FlexibleBottomItem.Size, Node.Size.Y);
        var rowWidth = FixedBottomItems.Sum(item => item.Size.X + SpaceHorizontal) - 1 + SpaceHorizontal + flexible.X;
        var spare = BottomRow.Size.X - rowWidth;
        var roomy = spare > flexible.X / 3;
        var flexibleBelow = (roomy || spare <= -HorizontalDistanceAvoidable) && isDailyRewardWaiting();

        var available = height - TopItem.Size.Y - (roomy ? 0 : BottomRow.Size.Y);
        var column = MiddleItems.Sum(item => item.Size.Y);
        var needed = PaddingTopDown.Top + column + (flexibleBelow ? flexible.Y : 0) + PaddingTopDown.Down;
        var shrinks = needed > available;
        var scale = shrinks ? available / needed : 1;
        var leftOver = available - (shrinks ? column * scale : needed);

        var top = TopItem.Size.Y + (shrinks ? 0 : PaddingTopDown.Top) + (roomy ? PaddingTopDown.Top : leftOver / 2);
        var bottom = StackFrom(top - (height / 2), scale);
        FlexibleBottomItem.Position = Vector2.Zero;
        if (flexibleBelow)
        {
            FlexibleBottomItem.CanvasPosition = Node.CanvasPosition + new Vector2(0, bottom + (flexible.Y / 2));
        }
    }

    protected override void OnStart() => RearrangeTheMiddleItems();

    private float StackFrom(float y, float scale)
    {
        foreach (var item in MiddleItems)
        {
            item.Scaled(scale).Position = new Vector2(0, y + (item.Size.Y * scale / 2));
            y += item.Size.Y * scale;
        }

        return y;
    }
}
