/*
 * Builds the declaration popup from a header, the winner's cards and a continue button that the
 * caller supplies. Build reads the hand off the player's finished groups, puts it in a ShrinkToFit
 * so that a long row still fits the felt, and wraps the lot in a frame. It does not open the
 * popup, and only a user's win carries the confetti.
 */
using Zelvik.Game.Table.Pieces;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Table.Results.Declaration;

/// <summary>The panel on which the winner lays their hand out.</summary>
public static class DeclarationLayout
{
    private const float CardHeight = 150;
    private const float HandWidth = 1040;

    public static Popup Build(PlayerZelvik winner, Art? portrait, CardZelvik maal, Button btnContinue)
    {
        // Only the name goes through Literal, so that markup characters in it show as text.
        var name = Markup.Literal(winner.PlayerName) + (winner.IsUser ? " (You)" : "");
        var header = Row(Space.L,
            new Portrait(portrait, 112).Set(face => face.Ring.Color = Palette.Gold)
                .Holding(Widgets.Icon("crown", 58).Pinned(Anchors.TopLeft, -12, -24).Turned(-24)),
            Column(0,
                Texts.Title(name).AlignedLeft(),
                Texts.Strong(winner.IsOnDublees ? "found the eighth dublee" : "has melded every card")
                    .Tinted(Palette.Quiet).AlignedLeft()),
            Spacer(),
            Texts.Heading("Maal").Tinted(Palette.GoldLight),
            new CardImage(maal.Face, 112)).FillWidth().Padded(Space.L, 0);
        var hand = Stack(new ShrinkToFit(Hand(winner))).Wide(HandWidth).Padded(Space.L, Space.XL).Backed(Surfaces.Felt);

        var popup = new Popup(new Frame("Game Declared", Column(Space.L, header, hand, btnContinue))).Named("Declaration");
        return winner.IsUser ? popup.Holding(WinAnimationScript.Build()) : popup;
    }

    /// <summary>
    /// Each group becomes a fan of its own, and the leftover cards form one last fan, tinted by
    /// Loose.
    /// </summary>
    private static Row Hand(PlayerZelvik winner) => Row(Space.L,
    [
        .. winner.TempListOfListsForGame.Select(group =>
            CardImage.Fan(group.CardGroup.Select(card => CardImage.Of(card, CardHeight)))),
        CardImage.Fan(winner.TempFaltooListForGame.Select(Loose)),
    ]);

    private static CardImage Loose(CardZelvik card) =>
        new CardImage(card.Face, CardHeight).Tinted(ConstantsZelvik.FaltooCardColor);
}
