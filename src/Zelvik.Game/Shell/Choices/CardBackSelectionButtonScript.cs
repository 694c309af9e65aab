/*
 * Supplies the stepping button with card backs. Every sample shows the same back, so the index is
 * ignored.
 */
using Zelvik.Game.Look.Cards;

namespace Zelvik.Game.Shell.Choices;

/// <summary>Chooses the back of the cards.</summary>
public sealed class CardBackSelectionButtonScript(IReadOnlyList<Sprite> samples)
    : CardDesignButton(ConstantsZelvik.KEY_BACK_CARD_NUM, CardArt.BackCount, samples)
{
    protected override Art Sample(int design, int index) => CardArt.Back(design);
}
