namespace Zelvik.Game.Shell.Transitions;

/// <summary>What shows between two scenes.</summary>
public static class TransitionLayout
{
    public static Node Build()
    {
        var loader = new Sprite(Pictures.Coin) { FillMode = FillMode.Radial, FillAmount = 0 }.Sized(30);
        var text = Texts.Strong(SceneTransitionScript.Loading).AlignedLeft().Wide(104);
        var pill = Widgets.Pill(Stack(Widgets.Picture(Pictures.Coin, 30).Faded(0.25f), loader), text).High(48);
        return Stack(new TitleScreen(), pill.At(Anchors.Bottom, y: -120)).With(new SceneTransitionScript(loader, text));
    }
}
