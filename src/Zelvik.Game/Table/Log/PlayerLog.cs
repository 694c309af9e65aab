using Zelvik.Game.Table.Text;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;

namespace Zelvik.Game.Table.Log;

/// <summary>The bubbles beside a seat, one for each meld that its player has shown.</summary>
public sealed class PlayerLog(IReadOnlyList<Label> bubbles) : Component
{
    private const float PopSeconds = 0.3f;

    private int _usedLogsCount;

    /// <summary>The mark-up of the bubbles in use, which is how a saved round keeps them.</summary>
    public IEnumerable<string> Texts => bubbles.Take(_usedLogsCount).Select(bubble => bubble.Text);

    /// <summary>Fills the next bubble, if there is one left.</summary>
    public void DisplayLog(string text)
    {
        if (_usedLogsCount == bubbles.Count)
        {
            return;
        }

        var bubble = bubbles[_usedLogsCount++];
        (bubble.Text, bubble.Active, bubble.Scale) = (text, true, Vector2.Zero);
        bubble.ScaleTo(1, PopSeconds).Eased(Ease.OutBack).InRealTime();
    }

    public void DisplayLog(CardZelvik card) => DisplayLog(RichTextUtility.GetCardSprite(card));

    public void DisplayLog(CardGroupZelvik group) => DisplayLog(RichTextUtility.GetSequence(group.CardGroup.InReadingOrder()));

    public void DisplayLog(IEnumerable<CardGroupZelvik> groups)
    {
        foreach (var group in groups)
        {
            DisplayLog(group);
        }
    }

    /// <summary>Shows or hides all the bubbles in use.</summary>
    public void Adjust(bool shown) => Node.Active = shown;
}
