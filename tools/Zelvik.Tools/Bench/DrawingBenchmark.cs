/*
 * Times the engine's step and draw on a bitmap in memory, in two phases over one scene. First
 * every card is tweened back and forth, then the tweens are stopped and the same frames are run
 * again. RunFrame is shared by both and draws only if the app asks for it, so the second phase
 * shows what an idle scene costs and how often it is still redrawn.
 */
using System.Numerics;
using SkiaSharp;
using Zelvik.Engine;
using Zelvik.Engine.Drawing;
using Zelvik.Engine.Scenes;
using Zelvik.Engine.Tweening;
using Zelvik.Game.Look;
using Zelvik.Game.Look.Cards;
using Zelvik.Rules.Cards;
using static Zelvik.Engine.Ui.Declare;

namespace Zelvik.Tools.Bench;

/// <summary>The engine by itself: frames of 60 cards and 20 texts, drawn by the processor without a window.</summary>
internal sealed class DrawingBenchmark : IBenchmark
{
    private const int Frames = 300;

    public IEnumerable<Figure> Measure(BenchOptions options)
    {
        using var app = new App(new AppOptions());
        using var renderer = new Renderer();
        using var screen = new SKBitmap(1280, 720);
        using var pixels = screen.PeekPixels();
        var cards = Enumerable.Range(0, 60).Select(Card).ToList();
        var texts = Enumerable.Range(0, 20).Select(i => Texts.Strong($"Player {i} has 1,250 coins"));
        var felt = new Box(Palette.FeltLight, Palette.FeltDark) { IsOpaque = true };
        app.Scenes.Persist(Stack([.. cards, Grid(4, Space.M, texts)]).Fill().Backed(felt));
        var drawn = 0;

        cards.ForEach(card => card.MoveTo(card.Position + new Vector2(1, -0.7f), 1).Yoyo());
        yield return Figure.MedianTime("drawing.moving", Frames, RunFrame);

        cards.ForEach(card => card.StopTweens());
        // Counts afresh for the still phase. MedianTime runs the warm-up as well as the timed
        // frames, so the count can reach 600, not 300.
        drawn = 0;
        yield return Figure.MedianTime("drawing.still", Frames, RunFrame);
        yield return new Figure("drawing.still.drawn", drawn, "frames");

        void RunFrame()
        {
            app.Step();
            if (app.NeedsRedraw)
            {
                renderer.Draw(app, pixels);
                drawn++;
            }
        }
    }

    /// <summary>
    /// Lays out three rows of twenty: card 0 lies at (-7.5, -2.6) and card 59 at (6.75, 3.0).
    /// </summary>
    private static Node Card(int index) =>
        new Sprite(CardArt.Face(0, (index % 13) + 1, Suite.Spade + (index % 4)))
            .AtWorld((index % 20 * 0.75f) - 7.5f, (index / 20 * 2.8f) - 2.6f);
}
