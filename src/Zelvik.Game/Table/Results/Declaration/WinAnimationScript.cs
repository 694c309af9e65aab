/*
 * Builds a node that holds two particle sources and plays them side by side each time it is
 * enabled. Build makes the sources and hands them to the component, whose OnEnable starts one loop
 * for the confetti and another for the fireworks. The loops share no state and keep their own
 * pace, the confetti in real seconds and the fireworks through Wait.Seconds.
 */
namespace Zelvik.Game.Table.Results.Declaration;

/// <summary>Confetti and fireworks for a user who has declared. They start whenever the node is shown.</summary>
public sealed class WinAnimationScript(Particles completedParticles, Particles partyBlast) : Component
{
    private const float ConfettiSeconds = 3;
    private const float ConfettiGap = 0.1f;
    private const int Blasts = 20;
    private const float BlastSeconds = 1.5f;

    public static Node Build()
    {
        var scrap = new PaintedArt(Vector2.One, canvas => Surfaces.Plain.Paint(canvas, new Vector2(1, 0.55f)));
        var confetti = new Particles(scrap)
        {
            Tints = [Palette.GoldLight, Palette.GoldDark, Palette.CrimsonLight, Palette.GreenLight, Palette.Sky, Palette.Paper],
            ParticleSize = 16,
            Direction = 180,
            Spread = 90,
            Speed = 200,
            Gravity = 170,
            Seconds = 2.6f,
        };
        var blast = new Particles(Pictures.Icon("sparkle")) { ParticleSize = 34, Speed = 260, Gravity = 160, Seconds = 1 };
        return Stack(confetti.FillWidth().At(Anchors.Top, y: -Space.M), blast.AtWorld(0, 0))
            .Fill().With(new WinAnimationScript(confetti, blast));
    }

    protected override void OnEnable()
    {
        Run(DropConfetti);
        Run(FireBlasts);
    }

    private async Task DropConfetti()
    {
        // A burst of 8 every 0.1 s for 3 s makes about 30 bursts, or some 240 scraps.
        for (var time = 0f; time < ConfettiSeconds; time += ConfettiGap)
        {
            completedParticles.Burst(8);
            await Wait.RealSeconds(ConfettiGap);
        }
    }

    private async Task FireBlasts()
    {
        // Twenty blasts 1.5 s apart take 30 s, well beyond the confetti.
        for (var i = 0; i < Blasts; i++)
        {
            // Leftover sparks go before the source moves, so that each blast starts alone at its
            // new place.
            partyBlast.Clear();
            partyBlast.Position = new Vector2(Between(-5, 5), Between(2, 6));
            partyBlast.Burst(24);
            await Wait.Seconds(BlastSeconds);
        }

        static float Between(float low, float high) => float.Lerp(low, high, App.EffectsRandom.NextSingle());
    }
}
