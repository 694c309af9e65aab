/*
 * Checks how popups open, close and report to the ScenePanelsManager, which keeps track of the
 * open ones and answers the back key. Each test makes its panels with NewPopup, which adds them to
 * the running scene, then opens them and moves the clock. Closing is animated, so a panel stays
 * active until the wait after it, except when it is forced.
 */
namespace Zelvik.Game.Tests.Look;

public sealed class PanelTests : IDisposable
{
    private readonly TestGame _game = new();

    /// <summary>
    /// Taken from the enum itself, so an added animation is tested without a change here.
    /// </summary>
    public static TheoryData<AnimationAction> Animations => [.. Enum.GetValues<AnimationAction>()];

    public void Dispose() => _game.Dispose();

    [Theory]
    [MemberData(nameof(Animations))]
    public void APanelOpensInPlaceAndClosesAgainWhileTheGameIsStopped(AnimationAction animation)
    {
        // Game time stands still, so the animations must run on real time. The second round shows
        // that closing leaves the panel fit to open again in the same place.
        _game.App.Time.Scale = 0;
        var popup = NewPopup().Animated(animation, animation);

        for (var time = 0; time < 2; time++)
        {
            popup.Open();
            _game.Wait(0.6f);
            Assert.Equal(Canvas.Centre.X, popup.Frame!.CanvasPosition.X, 0.01);
            Assert.True(_game.Find<ScenePanelsManager>().IsPanelOpen());

            _game.Tap("close").Wait(0.3f);
            Assert.False(popup.Active);
            Assert.False(_game.Find<ScenePanelsManager>().IsPanelOpen());
        }
    }

    [Fact]
    public void TheBackKeyAsksForTheExitOnlyWhenNoPanelIsOpen()
    {
        var requests = 0;
        PanelsHandlerEvent.OnRequestExitPanelOpen.Subscribe(_game.App, () => requests++);
        var popup = NewPopup();

        popup.Open();
        _game.PressKeys(Key.Escape);
        Assert.Equal((0, true), (requests, popup.IsOpen));

        // Switching the panel off without closing it must also take it off the manager's list, or
        // Escape would not lead to the exit request.
        popup.Active = false;
        _game.PressKeys(Key.Escape);
        Assert.Equal(1, requests);
    }

    [Fact]
    public void TheManagerClosesTheNewestPanelUnlessThatRefusesAndAForcedCloseTakesAll()
    {
        var manager = _game.Find<ScenePanelsManager>();
        Popup[] popups = [NewPopup(), NewPopup(), NewPopup()];
        Array.ForEach(popups, popup => popup.Open());
        // The first call closes the newest panel. The second reaches this one, which refuses, and
        // does not go on to the panel beneath.
        popups[1].Panel.CanCloseWithEscapeButton = false;

        manager.CloseCurrentPanel();
        manager.CloseCurrentPanel();
        _game.Wait(1);
        Assert.Equal([true, true, false], popups.Select(popup => popup.Active));

        // A forced close overrides the refusal and takes effect at once, so no wait comes before
        // the check.
        PanelsHandlerEvent.OnForceCLoseAllPanels.Raise();
        Assert.DoesNotContain(popups, popup => popup.Active);
        Assert.Equal(1, manager.GetMyIndex());
    }

    [Fact]
    public void ACloserWaitsItsFullTimeOnEachOpeningWhileTheGameIsStopped()
    {
        _game.App.Time.Scale = 0;
        var popup = NewPopup();
        popup.Attach(new PanelCloser(popup.Panel));
        popup.Open();
        _game.Wait(0.7f);
        popup.Close();
        popup.Open();

        // Counted from the first opening this is 1.6 s, and the popup is still open, so the 0.7 s
        // spent before was not carried over. It is gone 1.4 s after the second opening.
        _game.Wait(0.9f);
        Assert.True(popup.IsOpen);
        _game.Wait(0.5f);
        Assert.False(popup.Active);
    }

    [Fact]
    public void DestroyingAPanelLeavesOtherTweensRunning()
    {
        var coin = _game.Show(new Node());
        coin.MoveTo(Vector2.One, 1);
        var popup = NewPopup();
        popup.Open();

        // The popup goes while it is still opening. Only its own tweens may end with it, so the
        // coin must still finish its move of 1 s.
        popup.Destroy();
        _game.Wait(1.1f);

        Assert.Equal(Vector2.One, coin.Position);
    }

    private Popup NewPopup() => _game.Show(new Popup("Title", Texts.Body("Text")));
}
