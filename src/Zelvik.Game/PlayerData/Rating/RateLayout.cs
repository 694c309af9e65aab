/*
 * Lays out the rating popup and attaches the RateGameScript that drives it. The buttons get no
 * action of their own, because the script listens to their clicks.
 */
namespace Zelvik.Game.PlayerData.Rating;

/// <summary>The rate-us panel: an arch of five stars over the request.</summary>
public static class RateLayout
{
    /// <param name="closed">Runs when the player has answered.</param>
    public static Popup Build(Action? closed = null)
    {
        var message = Texts.Body("If you like the game, a rating helps others to find it.");
        var (rate, later) = (Buttons.Primary("Rate Now", null), Buttons.Plain("Later", null));
        var stars = Row(Space.XS, Enumerable.Range(-2, 5).Select(Star)).High(120)
            .With(new PuchukEffectSequence { Interval = 0.1f });
        // The popup must exist before the script, which needs its frame.
        var popup = new Popup("Rate Us", Column(Space.L, stars, message, Row(Space.M, later, rate)).Wide(500));
        return popup.With(
            new RateGameScript(closed) { Frame = popup.Frame!, TxtMsg = message, BtnRate = rate, BtnNotNow = later });
    }

    /// <summary>
    /// From the middle outwards the stars measure 100, 86 and 72, turn by 0, 9 and 18 to either
    /// side, and shift by 0, 6 and 24; squaring the shift makes the curve.
    /// </summary>
    private static Node Star(int fromMiddle) =>
        Widgets.Icon("rating-star", 100 - (14 * Math.Abs(fromMiddle))).Turned(9 * fromMiddle)
            .At(Anchors.Centre, y: 6 * fromMiddle * fromMiddle);
}
