/*
 * Supplies the stepping button with four different faces from the set on show, so that a set can
 * be judged by more than one card.
 */
using Zelvik.Game.Look.Cards;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Shell.Choices;

/// <summary>Chooses the set of card faces.</summary>
public sealed class CardFrontSelectionButtonScript(IReadOnlyList<Sprite> samples)
    : CardDesignButton(ConstantsZelvik.KEY_FRONT_CARD_NUM, CardArt.FaceSetCount, samples)
{
    /// <summary>
    /// Indexed by sample, so there must be at least as many faces here as samples in the chooser.
    /// </summary>
    private static readonly CardFace[] Faces =
        [new(1, Suite.Spade), new(7, Suite.Diamond), new(13, Suite.Club), new(12, Suite.Heart)];

    protected override Art Sample(int design, int index) => CardArt.Face(design, Faces[index].Number, Faces[index].Suit);
}
