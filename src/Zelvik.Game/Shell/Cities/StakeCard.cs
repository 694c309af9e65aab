/*
 * Builds a pressable card for a place to play and switches its parts between the locked, priced
 * and focused looks. The constructor lays out all the layers once; afterwards the caller writes
 * texts into the exposed labels and picture, and ShowLocked and IsFocused only toggle or recolour
 * what is there. Nothing here works out a price or a level, so the labels must be filled from
 * outside. PlayUnlocked only animates the lock and then hands control back through its callback.
 */
using SkiaSharp;

namespace Zelvik.Game.Shell.Cities;

/// <summary>The look of a place to play: its picture and name, what it costs, and the lock that may lie over it.</summary>
public sealed class StakeCard : PressableButton
{
    private const float Radius = 15;
    private const float PictureHeight = 154;

    private static readonly Vector2 CardSize = new(172, 244);
    /// <summary>
    /// Shared by all cards, so it must not be changed for one of them. IsFocused makes a copy with
    /// another shadow instead.
    /// </summary>
    private static readonly Box Ground = new(Palette.PanelLight, Palette.PanelDark) { Radius = Radius, Shadow = Surfaces.Lifted };
    private static readonly Box Rim = new(Palette.Clear) { Radius = Radius, Border = Palette.White, BorderWidth = 2.5f };

    private readonly Node _rim = new Node().Fill().Backed(Rim);
    private readonly Node _shade = new Node().Fill().Backed(new Box(Palette.Night.Faded(0.62f)) { Radius = Radius });
    private readonly Label _title = new Label("", TextStyles.SmallButton).FillWidth();
    private readonly Sprite _padlock = Widgets.Icon("lock", 52).Tinted(Palette.Paper);

    public StakeCard(string name, Art? picture) : base(Stack().Fill(), null)
    {
        Picture = new Sprite(picture?.Rounded(Radius)) { Stretches = true }.Fill();
        Lock = Stack(_shade, _padlock).Fill();
        FeePanel = Bar(Surfaces.Solid(Tone.Green), new Label("Entry", Fee.Style), Fee);
        FreePanel = Bar(Surfaces.Solid(Tone.Green), new Label("Free", Fee.Style));
        LevelPanel = Bar(Surfaces.Pill, Texts.Tiny("Level").Tinted(Palette.Quiet), Level);
        GemPanel = Row(2, Widgets.Picture(Pictures.Gem, 18), Gems).High(24).Padded(6, 0, Space.S, 0).Backed(Surfaces.Pill);
        var details = Column(1,
            _title,
            Row(0, Widgets.Amount(Pictures.Coin, PerPoint), Texts.Tiny("/pt").Tinted(Palette.GoldLight)),
            Stack(FeePanel, FreePanel, LevelPanel).High(32));

        // The window cuts off the picture's lower corners, so that only the upper two are round.
        var window = Stack(Stack(Picture, Lock).Sized(Length.Fill, PictureHeight + Radius).Pinned(Anchors.Top));
        // The picture is 154 + 15 = 169 high inside a clipped window of 154, so just the band with
        // the lower corners is lost. The rim comes last so that it lies over the picture and the
        // gem price.
        Face.Holding(
            window.Sized(Length.Fill, PictureHeight).Clipped().At(Anchors.Top),
            details.FillWidth().Padded(Space.S, 0).At(Anchors.Bottom, y: -Space.S),
            GemPanel.At(Anchors.TopRight, -Space.S, Space.S),
            _rim);
        this.Sized(CardSize.X, CardSize.Y);
        (Title, IsFocused) = (name, false);
    }

    /// <summary>
    /// Name keeps the text as given, while the label gets it through Markup.Literal, so that
    /// characters with a meaning in markup show as plain text.
    /// </summary>
    public string Title { get => Name; set => (Name, _title.Text) = (value, Markup.Literal(value)); }

    public Sprite Picture { get; }

    public Label PerPoint { get; } = Texts.Tiny().Tinted(Palette.GoldLight);

    public Label Fee { get; } = new("", Tone.Green.Dress(TextStyles.Tiny));

    public Label Gems { get; } = Texts.Tiny();

    public Label Level { get; } = Texts.Tiny();

    public Node FeePanel { get; }

    public Node FreePanel { get; }

    public Node GemPanel { get; }

    public Node LevelPanel { get; }

    public Node Lock { get; }

    /// <summary>The card in the middle has a golden rim and glows.</summary>
    public bool IsFocused
    {
        get;
        set
        {
            // An unchanged value is not skipped, because the constructor relies on assigning false
            // to put on the first background and rim colour.
            field = value;
            _rim.Color = value ? Palette.Gold : Palette.Paper;
            Face.Background = value ? Ground with { Shadow = Surfaces.Glow with { Color = Palette.Gold.Faded(0.6f) } } : Ground;
        }
    }

    /// <summary>Shows either the lock and its level, or the prices.</summary>
    public void ShowLocked(bool locked, bool hasFee, bool hasGemFee)
    {
        // Fee, free and level share one place in the layout, and whatever the arguments, just one
        // of them is active. A locked card ignores both fee flags; an unlocked one without a fee
        // shows "Free", and may still show a gem price.
        Lock.Active = LevelPanel.Active = locked;
        (FeePanel.Active, FreePanel.Active, GemPanel.Active) = (!locked && hasFee, !locked && !hasFee, !locked && hasGemFee);
    }

    /// <summary>The padlock shakes and bursts.</summary>
    public void PlayUnlocked(Action done)
    {
        SKColor[] tints = [Palette.GoldLight, Palette.Paper];
        var sparks = Face.Add(new Particles(Pictures.Icon("sparkle")) { Tints = tints, Speed = 220, Gravity = 160 });
        // The steps run one after another, except that the fade goes along with the growing
        // padlock. The callback therefore comes after about 0.5 + 0.35 = 0.85 seconds, when the
        // lock has faded out.
        Lock.Sequence()
            .Then(_padlock.PunchRotation(22, 0.5f))
            .Then(() => sparks.Burst(22))
            .Then(_padlock.ScaleTo(2.2f, 0.35f))
            .With(Lock.FadeTo(0, 0.35f))
            .OnComplete(done);
    }

    private static Row Bar(Box ground, params IEnumerable<Node> words) => Row(Space.XS, words).Sized(136, 27).Backed(ground);
}
