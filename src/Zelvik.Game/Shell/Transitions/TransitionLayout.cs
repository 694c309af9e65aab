using Zelvik.Game.Table;

namespace Zelvik.Game.Shell.Transitions;

/// <summary>What shows between two scenes.</summary>
public static class TransitionLayout
{
    /// <param name="fromTable">The table is left from under a panel, and the bright title would flash up after it.</param>
    public static Node Build(bool fromTable)
    {
        var loader = new Sprite(Pictures.Coin) { FillMode = FillMode.Radial, FillAmount = 0 }.Sized(30);
        var text = Texts.Strong(SceneTransitionScript.Loading).AlignedLeft().Wide(104);
        var pill = Widgets.Pill(Stack(Widgets.Picture(Pictures.Coin, 30).Faded(0.25f), loader), text).High(48);
        var scenery = fromTable ? DimmedTable() : new TitleScreen();
        return Stack(scenery, pill.At(Anchors.Bottom, y: -120)).With(new SceneTransitionScript(loader, text));
    }

    private static Node DimmedTable() =>
        Stack(Stack().Fill().Backed(Surfaces.Scrim), new Sprite(Pictures.Logo).Wide(360)).Fill().Backed(FeltArt.Table);
}
