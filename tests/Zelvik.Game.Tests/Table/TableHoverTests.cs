using System.Numerics;
using SkiaSharp;
using Zelvik.Engine.Ui;
using Zelvik.TestHost.Tables;

namespace Zelvik.Game.Tests.Table;

public sealed class TableHoverTests
{
    private const string TwentyMaal = "7h / As 2s 3s 4h 5h 6h 6d 7d 8d";

    // Two beats of the glowing card's pulse, so that every picture of the cut catches it at the same size, and long enough
    // for what has come to rest to be drawn afresh rather than from a stamp.
    private const int Settling = 2 * 54;

    // A pointer that rests on a table's button changes how it looks, and not once the button is disabled.
    [Theory]
    [InlineData("Reveal")]
    [InlineData("Maal of")]
    public void APlainTableButtonAnswersARestingPointerUnlessDisabled(string name)
    {
        using var game = name == "Reveal"
            ? new TableSetup { Hand = EndingSteps.CompleteHand }.Deal().WaitForMyTurn().ShowSequences().Tap("Cut Here")
            : new TableSetup { Seats = 2 }.Deal().WaitForMyTurn().EndWith("7d", 0, TwentyMaal, "").Tap("Continue");
        game.WaitUntil(() => Button() is { IsUsable: true }, 10, $"a button \"{name}\"").Wait(1);
        var button = Button()!;
        Look(rests: false).Dispose();

        Assert.True(ShareChanged() > 0.05, "the button does not answer the pointer");
        button.Interactable = false;
        Assert.Equal(0, ShareChanged());

        Control? Button() => game.Visible().OfType<Control>()
            .FirstOrDefault(control => control.Name.StartsWith(name, StringComparison.Ordinal) && control.IsReachable);

        double ShareChanged()
        {
            using var away = Look(rests: false);
            using var over = Look(rests: true);
            var pixels = away.Pixels.Zip(over.Pixels);
            return pixels.Count(pair => Far(pair.First, pair.Second)) / (double)away.Pixels.Length;
        }

        SKBitmap Look(bool rests)
        {
            game.MoveTo(rests ? button.CanvasPosition : -Vector2.One).Step(Settling - 1);
            using var picture = game.Picture();
            using var part = picture.Subset(SKRectI.Round(SKRect.Inflate(button.CanvasBounds, 12, 12)));
            return SKBitmap.FromImage(part);
        }
    }

    // Apart from what the sub-pixel phase of a pulse leaves.
    private static bool Far(SKColor one, SKColor other) =>
        Math.Max(Math.Max(Math.Abs(one.Red - other.Red), Math.Abs(one.Green - other.Green)), Math.Abs(one.Blue - other.Blue)) > 8;
}
