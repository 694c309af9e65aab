/*
 * Drives the dialog in which the user, having shown sequences, cuts the deck and sees the maal.
 * Complete deals a hand that can show at once, and the usual path is ShowSequences, Cut Here,
 * Reveal, Continue and OK. Time.Scale tells the phases apart: 0 while the game stands still for
 * the cut and 1.5 when it runs. Some tests write settings into the preferences through Prepare,
 * which has to happen before the table is dealt.
 */
using SkiaSharp;
using Zelvik.Game.Ads;
using Zelvik.Game.Table.Maal;
using Zelvik.TestHost.Tables;

namespace Zelvik.Game.Tests.Table;

public sealed class MaalPanelTests
{
    private static readonly TableSetup Complete = new() { Hand = EndingSteps.CompleteHand };

    [Fact]
    public void NobodyMovesDuringTheCutAndTheDialogClosesFourSecondsAfterIt()
    {
        using var game = Complete.Deal().WaitForMyTurn().DrawFromDeck().ShowSequences().Settle();
        var (table, turn) = (game.Table(), game.Table().Game.TurnNumber);

        // The user's throw would normally pass the turn. Twenty seconds of waiting and an Escape
        // must neither move the game on nor close the cut.
        game.Throw(game.User().CardList[^1]).Wait(20).PressKeys(Key.Escape).Tap("Cut Here").Tap("Reveal").Tap("Continue");
        // A scale above 0 marks the end of the cut, from which the four seconds count. The dialog
        // is still open after 3.8 seconds and closed after 4.2, and only then does the turn pass
        // to player 0.
        game.WaitUntil(() => game.App.Time.Scale > 0).Wait(3.8f);
        Assert.Equal((true, turn), (table.Panels.MaalDialog.IsOpen, table.Game.TurnNumber));

        game.Wait(0.4f);
        Assert.Equal((false, 0, true), (table.Panels.MaalDialog.IsOpen, table.Game.TurnNumber, game.User().SeenMaal));
    }

    [Fact]
    public void TheMaalsGlowAndRaysLieUnderTheCardsBesideIt()
    {
        using var game = Complete.Deal().WaitForMyTurn().ShowSequences().CutForMaal();
        var maal = game.Visible().OfType<ZelvikContainer>().Single();
        var glowing = maal.Tiplu.Parent!;
        using var shown = SKBitmap.FromImage(game.Picture());
        // Hides the middle card's parent, and the glow with it, then steps once so that the second
        // picture is drawn without them. A pixel that differs inside a neighbouring card was
        // covered by the glow.
        glowing.Alpha = 0;
        using var without = SKBitmap.FromImage(game.Step().Picture());

        // Within its rounded corners each card beside the maal is opaque, so nothing behind it shows there.
        foreach (var (card, name) in new[] { (maal.Jhiplu, "Jhiplu"), (maal.Paplu, "Paplu") })
        {
            // Stays 8 units inside the card's edge to keep clear of the rounded corners, where the
            // background does show through.
            var inside = SKRectI.Round(SKRect.Inflate(card.CanvasBounds, -8, -8));
            var differ = Enumerable.Range(inside.Left, inside.Width)
                .SelectMany(x => Enumerable.Range(inside.Top, inside.Height).Select(y => (x, y)))
                .Count(point => shown.GetPixel(point.x, point.y) != without.GetPixel(point.x, point.y));
            Assert.True(differ == 0, $"{name}: {differ} pixels");
        }
    }

    [Fact]
    public void TheCutCanRevealAndCloseByItself()
    {
        var setup = Complete with
        {
            Prepare = app =>
            {
                app.Prefs.SetString("REMOTE_CACHEauto_reveal_maal", "False");
                app.Prefs.SetString("REMOTE_CACHEauto_close_maal_selection_panel", "True");
            },
        };
        // Neither Reveal nor Continue is tapped, yet three seconds after the cut OK can be tapped
        // and the game runs again.
        using var game = setup.Deal().WaitForMyTurn().ShowSequences().Tap("Cut Here").Wait(3);

        Assert.Equal((true, 1.5f), (game.CanTap("OK"), game.App.Time.Scale));
    }

    /// <summary>
    /// However far the slider is dragged, the cut stays within the deck: at least 1 card comes off
    /// and at most 69.
    /// </summary>
    [Theory]
    [InlineData(-400, 1)]
    [InlineData(400, 69)]
    public void TheDeckCanBeCutAtEitherEnd(float drag, int cardsCutOff)
    {
        using var game = Complete.Deal().WaitForMyTurn().ShowSequences().Wait(1.5f);
        var slider = game.Reachable("Cut point")!.CanvasPosition;

        game.Drag(slider, slider + new Vector2(0, drag)).Wait(1).Tap("Cut Here");

        Assert.Equal(cardsCutOff, game.Visible().Single(node => node.Name == "Cut off").Children.Count);
        // A cut at the very end must still lead through the whole dialog.
        game.Tap("Reveal").Tap("Continue").Tap("OK");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAWatchedAdvertChangesTheMaal(bool withCut)
    {
        var setup = Complete with
        {
            Prepare = app =>
            app.Prefs.SetString("REMOTE_CACHEshow_maal_selection_process", $"{withCut}")
        };
        using var game = setup.Deal().StartAdverts().WaitForMyTurn().ShowSequences();
        PassTheCut();
        var round = game.Table().Game;
        var first = round.MaalCard;

        game.Tap("Change Maal").SkipAdvert().Wait(10);
        // Raises the reward event after the advert was skipped. The skipped request must no longer
        // be waiting for it, or the maal would change unpaid.
        AdsController.OnRewardAdsViewedSuccessfully.Raise(true);
        Assert.Same(first, round.MaalCard);

        game.Tap("Change Maal").WatchAdvert();
        // With the cut switched on, a new maal means a new cut, so time stands still until it is
        // passed. Without it the game simply runs on.
        Assert.Equal(withCut ? 0 : 1.5f, game.Wait(1).App.Time.Scale);
        PassTheCut().Tap("OK").Wait(1).CheckCards();
        Assert.NotSame(first, round.MaalCard);
        Assert.Equal((1.5f, true, true), (game.App.Time.Scale, game.User().SeenMaal, round.IsPlayersTurn));

        // Without the cut there is nothing to tap, so the game is returned as it is and both cases
        // share the same steps.
        TestGame PassTheCut() => withCut ? game.CutForMaal() : game;
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 3)]
    public void TheDetailsListTheAlterOrAThirdJokerUntilTheFocusChanges(bool alter, int jokers)
    {
        using var game = new TableSetup { Alter = alter }.ReadyToDeclare().Tap("MaalDisplay").Wait(0.5f);

        Assert.Equal(alter, game.Shows("Alter"));
        // The alter takes the place of one joker: two are listed with it and three without.
        Assert.Equal(jokers, game.Visible().Single(node => node.Name == "Jokers").Subtree().OfType<Sprite>().Count());
        // Losing the focus for a second is enough to close the details.
        Assert.False(game.Minimise(TimeSpan.FromSeconds(1)).Shows("Jhiplu"));
    }
}
