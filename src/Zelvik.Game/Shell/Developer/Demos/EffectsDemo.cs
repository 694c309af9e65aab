/*
 * Lays out six effect samples in a grid, with a button to run them again. Each icon or row gets
 * its movement from an attached component, while the sparkles come from one component on the whole
 * popup.
 */
namespace Zelvik.Game.Shell.Developer.Demos;

/// <summary>The entrance and idle effects. Every click on this panel throws sparkles.</summary>
internal static class EffectsDemo
{
    public static Node Build()
    {
        var exhibits = Grid(3, Space.M,
            Exhibit.Of("Pop", "An elastic entrance", Widgets.Icon("trophy", 96).With(new PuchukEffect { Delay = 0.3f })),
            Exhibit.Of("Pops in turn", "One after another", Stars()),
            Exhibit.Of("Slide", "In from the side", Widgets.Icon("cards", 96)
                .With(new SlideEffect { Duration = 0.5f, Delay = 0.2f })),
            Exhibit.Of("Breathing", "Asks for attention", Widgets.Icon("gift", 88).With(new ScaleUpDown())),
            Exhibit.Of("Bobbing", "Points the way", Widgets.Icon("down", 64)
                .With(new ScaleUpDown { AnimateUpDown = true, HeightToMove = 20 })),
            Exhibit.Of("Sparkles", "Wherever you click", Widgets.Icon("sparkle", 88)));
        return new Popup("Effects", Column(Space.M, exhibits, Buttons.Primary("Play again", Replay)))
            .With(new onTouchParticle(Sparkles));

        void Replay()
        {
            // Switching the grid off and on makes its effects start afresh. The popup and the
            // button are outside the grid and stay in view.
            exhibits.Active = false;
            exhibits.Active = true;
        }
    }

    /// <summary>
    /// One component on the row spaces out the entrances of all five stars.
    /// </summary>
    private static Node Stars() => Row(Space.XS, Enumerable.Range(0, 5).Select(_ => Widgets.Icon("rating-star", 44)))
        .With(new PuchukEffectSequence { Delay = 0.2f, Interval = 0.1f });

    private static Particles Sparkles() => new(Pictures.Icon("sparkle")) { Speed = 240, Seconds = 0.8f, ParticleSize = 26 };
}
