/*
 * Times two phases of one five-seat game on a shared renderer and surface: first the deal, then a
 * card held and swung about. The order matters, because the second phase plays on from where the
 * hundred dealing steps left the table.
 */
using System.Numerics;
using SkiaSharp;
using Zelvik.Engine.Drawing;
using Zelvik.TestHost.Tables;

namespace Zelvik.Tools.Bench;

/// <summary>The table's busiest frames with five seats, drawn by the processor alone.</summary>
internal sealed class TableBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        using var renderer = new Renderer();
        using var surface = SKSurface.Create(new SKImageInfo(1280, 720));
        using var game = new TableSetup { Seats = 5 }.Deal();
        void Draw() => renderer.Draw(game.App, surface.Canvas, new Viewport(1280, 720));

        var dealing = Figure.Time(100, () =>
        {
            game.Step();
            Draw();
        });
        game.WaitForMyTurn().DrawFromDeck().Press(game.Grip(game.User().CardList[0]));
        var frame = 0;
        var dragging = Figure.MedianTime("table.dragging", 300, () =>
        {
            // The sine carries the card between x = 40 and x = 1240; a full swing takes about 251
            // calls (2π × 40).
            game.MoveTo(new Vector2(640 + 600 * MathF.Sin(frame++ / 40f), 620));
            Draw();
        });
        return [new("table.dealing", Figure.Percentile(dealing, 50), "ms"), dragging];
    }
}
