using System.Numerics;
using SkiaSharp;
using Zelvik.Engine;
using Zelvik.Engine.Drawing;
using Zelvik.Engine.Scenes;
using Zelvik.Engine.Tweening;
using Zelvik.Engine.Ui;
using Zelvik.Game.Look;
using Zelvik.Game.Look.Cards;
using Zelvik.Rules.Cards;
using static Zelvik.Engine.Ui.Declare;

namespace Zelvik.Tools.Bench;

/// <summary>Whole frames of 60 cards and 20 texts at 1280x720, drawn by the processor alone.</summary>
internal sealed class DrawingBenchmark : IBenchmark
{
    private const int Frames = 300;

    public IEnumerable<Figure> Measure() =>
    [
        .. MeasureFrames("moving", card => card.MoveTo(card.Position + new Vector2(1, -0.7f), 1).Yoyo()),
        .. MeasureFrames("tinted", card => card.Turned(10).Tinted(Palette.GoldLight).MoveTo(Vector2.Zero, 1).Yoyo()),
        .. MeasureFrames("turning", card => card.RotateTo(40, 1).Yoyo()),
        .. MeasureFrames("still", _ => { }),
    ];

    private static Figure[] MeasureFrames(string name, Action<Node> animate)
    {
        using var app = new App(new AppOptions());
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        var cards = Enumerable.Range(0, 60).Select(Card).ToList();
        var texts = Enumerable.Range(0, 20).Select(i => Texts.Strong($"Player {i} has 1,250 coins"));
        var felt = new Box(Palette.FeltLight, Palette.FeltDark) { IsOpaque = true };
        app.Scenes.Persist(Stack([.. cards, Grid(4, Space.M, texts)]).Fill().Backed(felt));
        cards.ForEach(animate);

        var drawn = 0;
        Figure.Time(Frames, RunFrame);
        drawn = 0;
        var median = Figure.Percentile(Figure.Time(Frames, RunFrame), 50);
        return [new($"frame.{name}", median, "ms"), new($"frame.{name}.drawn", 100.0 * drawn / Frames, "%")];

        void RunFrame()
        {
            app.Step();
            if (app.NeedsRedraw)
            {
                renderer.Draw(app, surface.Canvas, new Viewport(1280, 720));
                drawn++;
            }
        }
    }

    private static Node Card(int index) =>
        new Sprite(CardArt.Face(0, index % 13 + 1, Suite.Spade + index % 4))
            .Sized(1.85f * Canvas.UnitsPerWorldUnit, 2.5f * Canvas.UnitsPerWorldUnit)
            .AtWorld(index % 20 * 0.75f - 7.5f, index / 20 * 2.8f - 2.6f);
}
