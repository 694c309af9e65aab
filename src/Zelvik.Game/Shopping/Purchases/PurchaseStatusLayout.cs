namespace Zelvik.Game.Shopping.Purchases;

/// <summary>The waiting notice of a purchase, and the result that takes its place.</summary>
public sealed class PurchaseStatusLayout : Node
{
    private readonly Sprite _icon = Widgets.Picture(null, 40);
    private readonly Label _text = Texts.Heading();

    public PurchaseStatusLayout()
    {
        Progress = Stack(Notice(new Spinner(40), Texts.Heading("Waiting for the store")))
            .Fill().Backed(Surfaces.Scrim).Blocking().Hidden();
        Result = Notice(_icon, _text).Hidden().With(new PuchukEffect());
        this.Holding(Progress, Result).Fill().Sorted(Layer.Loading);
    }

    public Node Progress { get; }

    public Node Result { get; }

    /// <summary>A success stands at the top, clear of the reward panel; a failure covers the waiting notice.</summary>
    public void ShowResult(string text, bool succeeded)
    {
        _text.Text = text;
        (_icon.Art, _icon.Color) = succeeded ? (Pictures.Icon("check"), Palette.Gain) : (Pictures.Icon("error"), Palette.Loss);
        Result.At(succeeded ? Anchors.Top : Anchors.Centre, y: succeeded ? Space.S : 0);
        Result.Active = true;
    }

    private static Row Notice(Node icon, Label text) =>
        Row(Space.M, icon, text).Sized(420, 80).Backed(Surfaces.Panel with { Radius = Box.Round });
}
