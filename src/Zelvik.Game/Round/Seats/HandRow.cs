using Zelvik.Game.Round.Cards;
using Zelvik.Game.Table;

namespace Zelvik.Game.Round.Seats;

/// <summary>
/// Lays the user's hand out along the bottom of the screen. A card in the user's fingers still belongs to the hand, so that
/// a save or a count never misses it, but has no place in the row.
/// </summary>
public sealed class HandRow(TableScene table)
{
    public const float CardArrangeDuration = 0.75f;

    /// <summary>The time for a small change to the row.</summary>
    public const float TidySeconds = 0.25f;

    private const float Gap = 1.2f;
    private const float RankWidth = 0.5f;
    private const float GapSeconds = 0.2f;

    private int? _gapIndex;

    /// <summary>Cards are still on their way to their places.</summary>
    public bool Arranging => Row.Exists(view => !view.IsSettled);

    private List<CardView> Row => [.. table.User.CardList.Where(card => card != table.Touch.ActiveCard).Select(table.ViewOf)];

    public void ArrangePlayersCardsAfterTime(float delay, float time) =>
        table.Run(() => ArrangePlayersCardsWithDelay(delay, time));

    public void ArrangePlayersCardsNew(float time = TidySeconds) => RearrangePlayerCard(time);

    /// <summary>Opens a gap where a card held at this x would go, or closes the gap for null.</summary>
    public void CreateGapWhileDragging(float? x)
    {
        int? index = x is { } heldAt ? GetActiveCardIndex(heldAt) : null;
        if (index != _gapIndex)
        {
            RearrangePlayerCardWithGap(index, GapSeconds);
        }
    }

    /// <summary>
    /// The place of a card held at this x: after the last card whose rank it leaves uncovered, where the cards are drawn now.
    /// A gap that is still opening must take the card where the player sees it, not where the row is going.
    /// </summary>
    public int GetActiveCardIndex(float x) => Row.Count(view => view.Position.X + RankWidth < x);

    private async Task ArrangePlayersCardsWithDelay(float delay, float time)
    {
        await Wait.Seconds(delay);
        ArrangePlayersCardsNew(time);
    }

    // Every new order of the hand is laid out here, and a restart should find it.
    private void RearrangePlayerCard(float time)
    {
        RearrangePlayerCardWithGap(null, time);
        table.GameData.KeepHandOrder();
    }

    private void RearrangePlayerCardWithGap(int? gapIndex, float time)
    {
        _gapIndex = gapIndex;
        var row = Row;
        var (start, pitch) = TableGeometry.HandSpacing(row.Count);
        pitch -= gapIndex is null ? 0 : Gap / row.Count;
        foreach (var (index, view) in row.Index())
        {
            var isPastGap = index >= gapIndex;
            var place = new Vector2(start + index * pitch + (isPastGap ? Gap : 0), TableGeometry.HandY);
            view.Order = TableOrder.Hand + index + (isPastGap ? 1 : 0);
            view.SetFace(true);
            view.MoveToDestination(place, TableGeometry.PlayerCardScale, time);
        }
    }
}
