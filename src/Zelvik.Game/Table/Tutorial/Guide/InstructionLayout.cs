using Zelvik.Game.Table.Pieces;

namespace Zelvik.Game.Table.Tutorial.Guide;

/// <summary>The look of an instruction: a paper bubble with the guide's portrait on its corner, and a pointing hand.</summary>
public static class InstructionLayout
{
    private const float PortraitSize = 92;
    private const float CardHeight = 88;
    private const float HandSize = 76;
    private const float TouchShare = 0.3f;

    // The directions in which the hand draws back from what it taps, anticlockwise from the right.
    private const float FromBelow = -65;
    private const float FromAbove = 115;

    private static readonly Box Bubble = Surfaces.Paper with
    {
        Radius = 24,
        Border = Palette.Gold,
        BorderWidth = 3,
        Shadow = Surfaces.Panel.Shadow,
    };

    /// <summary>An instruction that stays until its button has been pressed.</summary>
    public static TutorialInstructionController Reading(
        BubblePlace place, string title, string text, PillButton next, params Node[] melds) =>
        Build(place, title, text, melds, next);

    public static TutorialInstructionController Note(BubblePlace place, string title, string text) =>
        Build(place, title, text, [], null);

    /// <summary>An instruction with a hand that taps at something.</summary>
    public static TutorialInstructionController Pointing(BubblePlace place, string title, string text, params Node[] melds) =>
        Build(place, title, text, melds, null).WithHand();

    /// <summary>An instruction with a hand that taps from above, and so leaves the user's cards in sight.</summary>
    public static TutorialInstructionController PointingDown(BubblePlace place, string title, string text, params Node[] melds) =>
        Build(place, title, text, melds, null).WithPointer(FromAbove, Tapping());

    /// <summary>An instruction with a hand, at first hidden, that drags to a place in world units.</summary>
    public static TutorialInstructionController Dragging(
        BubblePlace place, Vector2 to, string title, string text, params Node[] melds) =>
        Build(place, title, text, melds, null).WithPointer(0, new PointerAnimator(Hand().Hidden())
        {
            DestinationPosition = to,
            MoveDuration = 2,
            PauseAtStartDuration = 0.7f,
            PauseAtEndDuration = 0.4f,
            AllowReverseMove = false,
            ScaleValue = TableGeometry.DeckCardScale,
        });

    /// <summary>Cards written as text, over a caption.</summary>
    public static Node Meld(string cards, string name = "", string hint = "") =>
        Captioned(CardImage.Fan(cards, CardHeight, 0.62f), name, hint);

    /// <summary>One term of a sum, over a caption.</summary>
    public static Node Figure(string term, string name, string hint) =>
        Captioned(Texts.Title(term).Tinted(Palette.Crimson), name, hint);

    public static Portrait GuidePortrait(float size) =>
        new Portrait(Pictures.Named("portraits/guide"), size).Set(portrait => portrait.Ring.Color = Palette.Gold);

    /// <summary>Where a hand from below taps a button without hiding its text, in world units.</summary>
    public static Vector2 TouchPoint(Node button) => Canvas.ToWorld(button.CanvasPosition + (button.Size * TouchShare));

    /// <summary>The same for a hand from above.</summary>
    public static Vector2 UpperTouchPoint(Node button) => Canvas.ToWorld(button.CanvasPosition - (button.Size * TouchShare));

    extension(TutorialInstructionController panel)
    {
        public TutorialInstructionController WithHand() => panel.WithPointer(FromBelow, Tapping());

        /// <summary>Names an instruction that has no button, so that a script which plays the tutorial can tell it.</summary>
        public TutorialInstructionController Called(string name)
        {
            panel.Node.Name = name;
            return panel;
        }

        public TutorialInstructionController Dimming()
        {
            panel.Dims = true;
            return panel;
        }

        /// <summary>Moves the instruction and its dimming to this place in the sorting order.</summary>
        public TutorialInstructionController Above(int order)
        {
            (panel.DimOrder, panel.Node.Order) = (order, order + 1);
            return panel;
        }

        private TutorialInstructionController WithPointer(float angle, PointerAnimator animator)
        {
            panel.Pointer = panel.Node.Add(Stack(animator.Target).AtWorld(0, 0).Turned(angle)).Attach(animator);
            return panel;
        }
    }

    private static TutorialInstructionController Build(
        BubblePlace place, string title, string text, Node[] melds, PillButton? next)
    {
        var bubble = Column(Space.S * 1.5f,
                GuidePortrait(PortraitSize).Pinned(Anchors.TopLeft, -14, -40),
                Texts.Heading(title).Tinted(Palette.Crimson).Padded(Space.XL, 0),
                Texts.Body(text).Tinted(Palette.Ink).FillWidth(),
                Row(Space.XL, melds).Set(row => row.Active = melds.Length > 0))
            .Wide(place.Width).Padded(Space.L, 20).Backed(Bubble).At(place.Anchor, place.X, place.Y);
        if (next is not null)
        {
            bubble.Blocking().Padded(Space.L, 20, Space.L, 44).Add(next.Pinned(Anchors.Bottom, y: 26));
        }

        return Stack(bubble).Fill().Sorted(TableOrder.TutorialPanel).Hidden()
            .Attach(new TutorialInstructionController(bubble, next));
    }

    private static Node Captioned(Node picture, string name, string hint) => Column(Space.XS,
        picture,
        Texts.Small(name).Tinted(Palette.Ink).Set(label => label.Active = name.Length > 0),
        Texts.Caption(hint).Tinted(Palette.Slate).Set(label => label.Active = hint.Length > 0));

    private static PointerAnimator Tapping() =>
        new(Stack(Hand().Turned(-90))) { Move = true, MoveDist = 16, MoveDuration = 0.9f };

    /// <summary>A hand whose fingertip lies on the node's middle.</summary>
    private static Node Hand() => Stack(
        Widgets.Picture(Pictures.Icon("hand").WithShadow(Surfaces.Lifted), HandSize)
            .Pinned(Anchors.Centre, HandSize * 0.11f, HandSize * 0.46f));
}
