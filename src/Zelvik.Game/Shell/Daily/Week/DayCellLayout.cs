/*
 * Builds one day's calendar cell and restyles it as its data changes. The constructor creates the
 * badges once, and later calls switch them on and off. Order matters: Dress stores the tone and
 * the grand flag, Show reads both to choose the background and the visible parts, and
 * ShowIndicator comes after Show, which hides the indicator. Show also starts or stops the motion
 * through Animate.
 */
namespace Zelvik.Game.Shell.Daily.Week;

/// <summary>The look of one day: a calendar leaf in its own colour.</summary>
internal sealed class DayCellLayout
{
    private const float Width = 128;
    private const float GrandWidth = 170;
    private const float Height = 216;
    /// <summary>
    /// Room below the leaf for the collect indicator to hang into. The button is 216 + 19 = 235
    /// high, and its bottom padding keeps the leaf out of the last 19.
    /// </summary>
    private const float Overhang = 19;

    private readonly Sprite _rays = Widgets.Icon("sunburst", 150).Pinned(Anchors.Centre);
    private readonly Node _lock = Widgets.Icon("lock", 18).Tinted(Palette.Quiet).Pinned(Anchors.TopRight, -9, 48);
    private readonly Node _advert = Widgets.Icon("advert", 34).Pinned(Anchors.TopRight, -6, 44);
    private readonly Node _missed = Widgets.Tag("Missed", Tone.Red).Pinned(Anchors.Centre, y: 14).Turned(-10);
    private readonly Node _stamp = Widgets.Icon("check", 56).Padded(10).Pinned(Anchors.Centre, y: -4).Turned(-8)
        .Backed(Surfaces.Solid(Tone.Green) with { Border = Palette.White, BorderWidth = 3, Shadow = Surfaces.Lifted });

    private readonly Node _prize;
    private readonly Node _leaf;
    private Tone _tone = Tone.Gold;
    private bool _isGrand;

    public DayCellLayout(Action onClick)
    {
        _prize = Column(Space.XS, Stack(_rays, ItemImage).High(112), Row(Space.XS, CurrencyIcon, AmountText));
        _leaf = Stack(_prize.At(Anchors.Top, y: 42), DayText, _lock, _advert, _missed, _stamp, CollectIndicator).Fill().Padded(5);
        Button = Buttons.Of(_leaf, onClick).Sized(Width, Height + Overhang).Padded(0, 0, 0, Overhang);
    }

    public Button Button { get; }

    public Label DayText { get; } = Texts.Strong().Sized(Length.Fill, 36).At(Anchors.Top);

    public Sprite ItemImage { get; } = Widgets.Picture(null, 100);

    public Sprite CurrencyIcon { get; } = Widgets.Picture(null, 24);

    public Label AmountText { get; } = new("", TextStyles.Button with { Color = Palette.GoldLight });

    public Label CollectIndicator { get; } = Texts.Small().Sized(108, 36).Pinned(Anchors.Bottom, y: Overhang).Hidden();

    /// <param name="isGrand">The last day, which is larger than the others.</param>
    public void Dress(int day, bool isGrand)
    {
        (_tone, _isGrand) = (isGrand ? Tone.Gold : Festive.ToneAt(day - 1), isGrand);
        // Both sizes are written on each call, so a cell that was the grand day shrinks back when
        // it is dressed as an ordinary one.
        Button.Width = isGrand ? GrandWidth : Width;
        ItemImage.Sized(isGrand ? 124 : 100);
        DayText.Style = _tone.Dress(TextStyles.SmallButton);
        DayText.Background = Surfaces.Solid(_tone) with { Radius = 12 };
    }

    public void Show(CollectStatus status)
    {
        // Both missed statuses dim the prize and show the tag; missedToCollect alone adds the
        // advert badge, since that day can still be caught up.
        var isMissed = status is CollectStatus.missedToCollect or CollectStatus.missedCantCollect;
        var isToday = status == CollectStatus.canCollect;
        _leaf.Background = Leaf(_tone, status);
        _prize.Alpha = isMissed || status == CollectStatus.collected ? 0.5f : 1;
        // The rays mark the collectable day at full strength, and the grand day at 0.4 while it is
        // still locked.
        _rays.Active = isToday || (_isGrand && status == CollectStatus.cantCollect);
        _rays.Alpha = isToday ? 1 : 0.4f;
        (_lock.Active, _stamp.Active) = (status == CollectStatus.cantCollect, status == CollectStatus.collected);
        (_missed.Active, _advert.Active) = (isMissed, status == CollectStatus.missedToCollect);
        CollectIndicator.Active = false;
        Animate(isToday);
    }

    public void ShowIndicator(string text, Tone tone)
    {
        (CollectIndicator.Text, CollectIndicator.Style) = (text, tone.Dress(TextStyles.SmallButton));
        (CollectIndicator.Background, CollectIndicator.Active) = (tone.Face(hovered: false), true);
    }

    public void Animate(bool isToday)
    {
        // Stopping first keeps a repeated status from piling a second endless tween on the first,
        // and resetting the position undoes a bob that was cut off halfway.
        _rays.StopTweens();
        ItemImage.StopTweens();
        ItemImage.Position = Vector2.Zero;
        if (isToday)
        {
            // One turn in 24 s is 15 degrees a second. Linear easing keeps that speed constant, so
            // no pause shows where 360 meets 0 again.
            _rays.Turned(0).RotateTo(360, 24).Eased(Ease.Linear).Looped().InRealTime();
            ItemImage.MoveTo(new(0, -6), 0.7f).Eased(Ease.InOutSine).Yoyo().InRealTime();
        }
    }

    /// <summary>
    /// The last arm takes both missed statuses, which get a plain tile without the day's tone. Each
    /// "with" makes a changed copy, so the shared surfaces stay as they are.
    /// </summary>
    private static Box Leaf(Tone tone, CollectStatus status) => status switch
    {
        CollectStatus.canCollect => Surfaces.GoldTile with
        {
            Top = Palette.Violet,
            Border = Palette.GoldLight,
            BorderWidth = 3,
            Shadow = Surfaces.Glow,
        },
        CollectStatus.collected => Surfaces.GreenTile,
        CollectStatus.cantCollect => Surfaces.GoldTile with
        {
            Top = tone.Dark.Mix(Palette.PanelLight, 0.55f),
            Bottom = Palette.PanelDark,
            Border = tone.Light.Faded(0.55f),
            Shadow = Surfaces.Lifted,
        },
        _ => Surfaces.Tile,
    };
}
