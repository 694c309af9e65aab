using Zelvik.Game.PlayerData.Profiles;

namespace Zelvik.Game.Shell.Cities.Scrolling;

/// <summary>A list of cards that always comes to rest with one of them in the middle, and shows that one larger.</summary>
public sealed class ScrollSnapRect : ScrollView
{
    private const float StepInCardWidths = 1.5f;
    private const float SwipeDistance = 32;
    private const int GlideStepsPerFrame = 240 / FrameTime.FramesPerSecond;
    private const float FastestSnapSpeed = 120;
    private const float FirstLoadMultiplier = 2;
    private const float BoostSeconds = 0.45f;
    private const float SmallestGrowth = 0.1f;
    private const float ScaleSeconds = 0.1f;

    private int _step;
    private int _currentItem;
    private Vector2 _dragStart;
    private float _notches;
    private Lifetime? _glide;
    private Lifetime? _boost;

    public ScrollSnapRect(Axis axis) : base(axis, new Node()) => Scrolled.Subscribe(this, () => ScaleChildren(atOnce: false));

    /// <summary>The furthest a glide moves in a 240th of a second.</summary>
    public float SnapSpeed { get; init; } = 10;

    public float FocusedScale { get; init; } = 1.25f;

    public float DefaultScale { get; init; } = 0.85f;

    /// <summary>A card begins to grow a little nearer to the middle than this many world units.</summary>
    public float Divider { get; init; } = 3.5f;

    /// <summary>How far the middle card pushes its two neighbours aside, which evens out the gaps.</summary>
    public float Elbow { get; init; }

    /// <summary>A fling above this speed is left to run.</summary>
    public float VelocityBeforeSnap { get; init; } = 400;

    /// <summary>Raised with the card nearest to the middle whenever the list has moved.</summary>
    public Signal<Node> Focused { get; } = new();

    public bool IsGliding => _glide is { IsAlive: true };

    public IReadOnlyList<Node> Items => Content.Children;

    private Vector2 Direction => Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    private float Boost { get => _boost is { IsAlive: true } ? field : 1; set; }

    /// <summary>Lays the cards out afresh. The first positioning of a run glides, like a smooth one.</summary>
    /// <param name="jumpIndex">-1 keeps the current card.</param>
    public void Reload(bool resize, int jumpIndex, bool smoothScroll)
    {
        if (Items.Count == 0)
        {
            return;
        }

        SetItemPositions(resize);
        var (run, index) = (App.Current.Get<RunState>(), jumpIndex < 0 ? _currentItem : jumpIndex);
        if (smoothScroll || run.IsFirstLoad)
        {
            run.IsFirstLoad = false;
            ScaleChildren(atOnce: true);
            SetInitialPositionForFirstLoad(index, FirstLoadMultiplier);
        }
        else
        {
            DirectJumpTo(index);
        }
    }

    /// <summary>Lays out again, twice, for cards whose size is still settling.</summary>
    public async Task RefreshSize()
    {
        foreach (var seconds in (float[])[0.25f, 1])
        {
            await Wait.Seconds(seconds);
            Reload(resize: false, -1, smoothScroll: false);
        }
    }

    public void JumpTo(int index) => SmoothSnap(index);

    public void DirectJumpTo(int index)
    {
        _glide?.Stop();
        SetFinalItemPositions(index);
        ScaleChildren(atOnce: true);
    }

    public void SetFinalItemPositions(int unlockedIndex)
    {
        (_currentItem, Velocity) = (Clamp(unlockedIndex), 0);
        Offset = _currentItem * _step;
    }

    /// <summary>Makes a card the current one without going there. With <paramref name="snap"/> the nearest is centred.</summary>
    public void LerpToItem(int activeItemIndex, bool snap)
    {
        _currentItem = Clamp(activeItemIndex);
        if (snap)
        {
            SmoothSnap(null);
        }
    }

    /// <summary>Glides to a card once any fling has slowed; without one, to the nearest.</summary>
    public void SmoothSnap(int? forcedItem)
    {
        _glide?.Stop();
        int? target = forcedItem is { } index ? _currentItem = Clamp(index) : null;
        _glide = this.Run(() => LerpToTarget(target));
    }

    /// <summary>Glides to a card, faster for the first stretch.</summary>
    public void SetInitialPositionForFirstLoad(int jumpIndex, float scrollSpeedMultiplier)
    {
        StopPositionLerp();
        (Boost, _boost) = (scrollSpeedMultiplier, this.Run(async () => await Wait.RealSeconds(BoostSeconds)));
        JumpTo(jumpIndex);
    }

    public void StopPositionLerp() => _boost?.Stop();

    public int GetNearestItem() => _step == 0 ? 0 : Clamp((int)MathF.Ceiling((Offset / _step) - 0.5f));

    /// <summary>True for a card that is not in the middle, and then it is brought there.</summary>
    public bool NeedsScrollToCenter(Node item)
    {
        var isAside = item.SiblingIndex != GetNearestItem();
        if (isAside)
        {
            ItemSelected(item);
        }

        return isAside;
    }

    public void ItemSelected(Node item) => JumpTo(item.SiblingIndex);

    /// <summary>The highest city the player has reached and, unless the coins are negative, can afford.</summary>
    public int GetPlayableUnlockedIndex(long userCoins)
    {
        var level = Profile.GetPlayerTotalStats(EPlayerStats.level);
        return Content.GetAll<BetPlaceDetails>()
            .Where(city => city.Level > 0 && city.Level <= level && (userCoins < 0 || userCoins >= city.EntryFee))
            .MaxBy(city => city.Level)?.Node.SiblingIndex ?? 0;
    }

    protected override void OnDragStart(Vector2 point)
    {
        base.OnDragStart(point);
        _glide?.Stop();
        (_dragStart, _currentItem) = (point, GetNearestItem());
    }

    protected override void OnDragEnd(Vector2 point)
    {
        base.OnDragEnd(point);
        var moved = Vector2.Dot(point - _dragStart, Direction);
        var isShortSwipe = Math.Abs(Velocity) < VelocityBeforeSnap && Math.Abs(moved) > SwipeDistance
            && GetNearestItem() == _currentItem;
        SmoothSnap(isShortSwipe ? _currentItem - Math.Sign(moved) : null);
    }

    // One card for each notch. A touchpad reports fractions, which add up.
    protected override bool OnWheel(float notches)
    {
        _notches += notches;
        var cards = (int)_notches;
        _notches -= cards;
        if (cards != 0 && !IsDragging)
        {
            JumpTo(_currentItem + cards);
        }

        return true;
    }

    private int Clamp(int index) => Math.Clamp(index, 0, Math.Max(0, Items.Count - 1));

    private void SetItemPositions(bool resize)
    {
        if (resize || _step == 0)
        {
            _step = (int)(StepInCardWidths * Items[0].Size.X);
        }

        var content = Size + (Direction * _step * (Items.Count - 1));
        Content.Sized(content.X, content.Y);
    }

    private Vector2 PlaceOf(int index)
    {
        var stepsAway = Math.Clamp(index - (Offset / Math.Max(1, _step)), -2, 2);
        var pushed = Elbow * MathF.Sin(MathF.PI * stepsAway / 2);
        return Direction * ((index * _step) + (_step / 2) - (Items.Count * _step / 2) + pushed);
    }

    private async Task LerpToTarget(int? forcedItem)
    {
        await Wait.Until(() => Math.Abs(Velocity) <= VelocityBeforeSnap);
        (_currentItem, Velocity) = (forcedItem ?? GetNearestItem(), 0);
        var target = Math.Min(_currentItem * _step, MaxOffset);
        while (Math.Abs(target - Offset) > 0.5f)
        {
            var reach = Math.Clamp(SnapSpeed * Boost, 1, FastestSnapSpeed) * GlideStepsPerFrame;
            Offset += Math.Clamp(target - Offset, -reach, reach);
            await Wait.Frame;
        }

        Offset = target;
    }

    // The curve has a step in it, which the short tween hides.
    private void ScaleChildren(bool atOnce)
    {
        foreach (var (index, item) in Items.Index())
        {
            var scale = new Vector2(ScaleAt(Math.Abs((index * _step) - Offset) / Canvas.UnitsPerWorldUnit));
            item.StopTweens();
            item.Position = PlaceOf(index);
            if (atOnce)
            {
                item.Scale = scale;
            }
            else if (item.Scale != scale)
            {
                item.Scale = Vector2.Lerp(item.Scale, scale, 0.4f);
                item.ScaleTo(scale, ScaleSeconds).InRealTime();
            }
        }

        if (Items.Count > 0)
        {
            Focused.Raise(Items[GetNearestItem()]);
        }
    }

    private float ScaleAt(float distance)
    {
        var growth = (Divider - distance) / (Divider + distance);
        return growth < SmallestGrowth ? DefaultScale : Math.Min(FocusedScale, DefaultScale + growth);
    }

    private sealed class RunState
    {
        public bool IsFirstLoad { get; set; } = true;
    }
}
