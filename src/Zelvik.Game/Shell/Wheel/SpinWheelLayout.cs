/*
 * Builds the node tree of the wheel panel and exposes the parts that SpinManager fills, shows and
 * hides. Build is the way in: it creates the layout, hands it to a new manager and attaches that
 * manager to the popup. The layout holds no game state and reacts to nothing but the frame's close
 * action.
 */
namespace Zelvik.Game.Shell.Wheel;

/// <summary>The lucky-wheel panel: the wheel, and beside it the best prize and the ways to spin.</summary>
public sealed class SpinWheelLayout
{
    private SpinWheelLayout()
    {
        // Property initialisers run before the constructor body, so the labels and buttons placed
        // here already exist.
        TopPrize = Column(0,
            Stack(Widgets.Icon("sunburst", 190).Pinned(Anchors.Centre), Widgets.Picture(Pictures.Named("heaps/coins-6"), 140)),
            Texts.Caption("Win up to").Padded(0, Space.S, 0, 0),
            Widgets.Amount(Pictures.Coin, TopAmount));
        FreeSpinTimerPanel = Widgets.Pill(Widgets.Icon("clock", 20).Tinted(Palette.Quiet), FreeSpinTimerText).Wide(260);
        SpinWithAdsButton.Face.Add(AdCounter);
        var actions = Column(Space.M, FreeSpinTimerPanel, FreeSpinButton, SpinWithAdsButton, Hint).High(160);
        // The close action looks up Popup when it is called, which is why it can be written before
        // Popup is assigned.
        var frame = new Frame("Lucky Wheel", Column(Space.S, TopPrize, actions).Wide(360), () => Popup!.Close());
        // The overlay comes first in the stack and therefore lies behind the wheel and the frame.
        Popup = new Popup(Stack(Overlay, Row(Space.XL, Wheel.Node.At(Anchors.Centre, y: 12), frame)).Fill()).Named("Lucky Wheel");
        Popup.Panel.OverlayPanel!.Background = new Box(Palette.Scrim.WithAlpha(230));
        CloseButton = frame.CloseButton;
    }

    public Popup Popup { get; }

    public Node CloseButton { get; }

    public PickerWheel Wheel { get; } = PickerWheel.Create();

    public Node TopPrize { get; }

    public Label TopAmount { get; } = new("", TextStyles.Prize);

    public Label Hint { get; } = Texts.Caption().Wrapped();

    public Node FreeSpinTimerPanel { get; }

    public Label FreeSpinTimerText { get; } = Texts.Strong();

    public PillButton FreeSpinButton { get; } = Buttons.Primary("Free Spin", null).Sized(260, 66);

    public PillButton SpinWithAdsButton { get; } =
        Buttons.Go("Spin", null, Pictures.Icon("video")).Wide(260).Named("Advert spin");

    public Label AdCounter { get; } = Widgets.Tag("", Tone.Red).Pinned(Anchors.TopRight, 2, -8);

    /// <summary>Dims what lies behind the wheel a little more during a spin.</summary>
    public Node Overlay { get; } = new Node().Fill().Backed(Surfaces.Plain).Tinted(Palette.Black.Faded(0.1f)).Blocking().Hidden();

    public static SpinManager Build()
    {
        var view = new SpinWheelLayout();
        return view.Popup.Attach(new SpinManager(view));
    }
}
