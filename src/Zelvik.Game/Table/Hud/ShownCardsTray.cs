/*
 * Shows the user's displayed melds in a panel over the table. Opening builds a new tray from the
 * user's current groups and adds it to the table's node; closing destroys it. The tray is itself a
 * button that fills the screen, which is how a tap anywhere closes it.
 */
using Zelvik.Game.Look.Cards;
using Zelvik.Game.Round;
using Zelvik.Game.Round.Cards;
using Zelvik.Rules.Cards;
using Zelvik.Rules.Melds;
using Zelvik.Rules.Players;

namespace Zelvik.Game.Table.Hud;

/// <summary>The user's shown cards at a readable size, opened from the seat's bubbles and closed by a tap anywhere.</summary>
public sealed class ShownCardsTray(TableScene table)
{
    /// <summary>
    /// Null until the tray is first opened, so a call to close before then does nothing.
    /// </summary>
    private Node? _tray;

    /// <summary>
    /// Opens the tray, but only in a started game and while no card is being held, so it cannot
    /// cover a drag.
    /// </summary>
    public void IncreaseOrderInLayerOfCards()
    {
        if (table.Game.GameStarted && !table.Touch.IsCardBeingHeld)
        {
            _tray = table.Node.Add(Build(table.User));
        }
    }

    public void RevertTransitAndDisplayedCards() => _tray?.Destroy();

    /// <summary>
    /// Cuts the groups into melds before drawing them. With seven dublees shown, a group of 14
    /// cards becomes seven pairs; triplets, and the groups of other hands, are cut by the group's
    /// own size. Cards within a meld overlap by 46.
    /// </summary>
    private Button Build(PlayerZelvik user)
    {
        // The user's dublees are kept as one group.
        var melds = user.DisplayedGroupList.SelectMany(group =>
            group.CardGroup.Chunk(user.Displayed7Twins && !SequenceCheckZelvik.IsTriplet(group.CardGroup) ? 2 : group.Size));
        var tray = Column(Space.M,
                Texts.Heading("Your shown cards"),
                Row(Space.M, melds.Select(meld => Row(-46, meld.Select(card => Picture(card, user.SeenMaal))))),
                Texts.Caption("Tap anywhere to close"))
            .Padded(Space.XL, Space.L)
            .Backed(Surfaces.Panel)
            .At(Anchors.Centre, y: -40);
        return new Button(RevertTransitAndDisplayedCards, tray).Named("ShownCardsTray").Fill().Sorted(TableOrder.Held);
    }

    /// <summary>
    /// The maal tint depends on the user having seen the maal, so the tray does not give it away
    /// earlier.
    /// </summary>
    private static Sprite Picture(CardZelvik card, bool seenMaal) =>
        new Sprite(CardSprites.GetCardFaceSprite(card))
            .Sized(CardArt.Size.X * TableGeometry.ShownCardScale, CardArt.Size.Y * TableGeometry.ShownCardScale)
            .Tinted(seenMaal && card.IsMaal ? CardSprites.MaalWash : Palette.White);
}
