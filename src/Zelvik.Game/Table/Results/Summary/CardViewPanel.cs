/*
 * Shows a player's two lines of cards in a frame over a full-size backdrop. Build attaches the
 * component to the backdrop, so destroying that node, by a click, the frame's close action or
 * HidePanel, ends everything. While enabled, it hides the ribbon of the popup it lies in, and
 * OnDisable brings that back.
 */
using Zelvik.Game.Ads;
using Zelvik.Game.Table.Pieces;
using Zelvik.Game.Table.Results.Scores;
using Zelvik.Rules.Cards;

namespace Zelvik.Game.Table.Results.Summary;

/// <summary>One player's final cards, enlarged. The panel grows out of the pointer, and any click ends it.</summary>
public sealed class CardViewPanel(Node panelCardsHolder) : Component
{
    private const float AnimationDuration = 0.3f;
    private const float CardHeight = 170;

    public static Node Build(PlayerSummary row)
    {
        var backdrop = new Button(null).Named("Card view").Fill().Backed(Surfaces.Scrim).Sorted(Layer.Panel);
        backdrop.Clicked.Subscribe(backdrop, backdrop.Destroy);
        var frame = new Frame(row.PlayerName, SetCardImages(row.Hand), backdrop.Destroy);
        return backdrop.With(new CardViewPanel(backdrop.Add(frame)));
    }

    public void HidePanel() => Node.Destroy();

    // The summary's ribbon lies just above the panel's own, and the two titles would read as one.
    private Frame? Beneath => (Node.Parent as Popup)?.Frame;

    protected override void OnEnable()
    {
        // Any change of application focus, gained or lost, closes the panel.
        Listen(AppFocusInformer.OnApplicationFocusChanged, _ => HidePanel());
        Beneath?.RibbonHidden = true;
        DisplayEffect();
    }

    protected override void OnDisable() => Beneath?.RibbonHidden = false;

    private static Node SetCardImages(FinalHand hand) => Column(Space.M, Line(hand.Top), Line(hand.Bottom));

    private void DisplayEffect()
    {
        // The resting place must be read before the next line moves the holder to the pointer, or
        // the animation would have nowhere to return to.
        var rest = panelCardsHolder.Position;
        panelCardsHolder.Scaled(0).CanvasPosition = App.Input.Pointer;
        panelCardsHolder.ScaleTo(1, AnimationDuration).InRealTime();
        panelCardsHolder.MoveTo(rest, AnimationDuration).InRealTime();
    }

    private static Node Line(IEnumerable<CardZelvik> cards) =>
        new ShrinkToFit(CardImage.Fan(cards.Select(card => CardImage.Of(card, CardHeight)), 0.6f)).AtMost(1120);
}
