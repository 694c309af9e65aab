namespace Zelvik.Game.PlayerData.Payouts;

/// <summary>
/// One flight: scatters a handful of icons, sends them along a curve one after another, and reports the value in portions as
/// they arrive. The portions add up to the value exactly. Points are on the canvas.
/// </summary>
public sealed class ParticlesMover : Component
{
    private const int TotalParticlesToShow = 10;
    private const float SpreadRadius = 90;
    private const float SpreadInterval = 0.1f;
    private const float HoverHeight = 14;
    private const float HoverDuration = 1;
    private const float LaunchInterval = 0.1f;
    private const float LargestBend = 130;
    private const float SmallestScale = 0.1f;

    private readonly CollectableItem[] _icons = [.. Enumerable.Range(0, TotalParticlesToShow).Select(_ => new CollectableItem())];
    private (float AtStart, float AtEnd) _scale = (1.15f, 0.75f);
    private ParticleCollectAnimation _animation;
    private Vector2 _origin;
    private Vector2 _destination;
    private Action<long>? _onPortion;
    private Action? _onAllMoved;
    private Action<ParticlesMover>? _onComplete;
    private Lifetime? _launches;
    private float _duration;
    private long _value;
    private long _portion;
    private long _reported;
    private int _arrived;

    public Art? CollectableSprite { get; set; }

    /// <summary>When false, the icons begin their scatter halfway out.</summary>
    public bool InstantiateParticlesFromCenter { get; init; } = true;

    public bool SpreadAtOnce { get; init; } = true;

    /// <summary>Gives every icon the same bend, in place of a random one.</summary>
    public bool UseSingleMidOffSetPoint { get; init; }

    public bool FadeParticleNearTheEnd { get; init; }

    public void SetValue(long totalValue) => _value = Math.Abs(totalValue);

    public void SetOrigin(Vector2 point) => _origin = point;

    public void SetDestination(Vector2 point) => _destination = point;

    public void SetScale(float atStart, float atEnd) =>
        _scale = (Math.Max(SmallestScale, atStart), Math.Max(SmallestScale, atEnd));

    public void OnAllParticlesEnd(Action callback) => _onAllMoved = callback;

    public void OnValueUpdatedCallback(Action<long> callback) => _onPortion = callback;

    public void SetCoinCollectAnimation(ParticleCollectAnimation animation) => _animation = animation;

    public void ResetCollectAnimation() => _animation = ParticleCollectAnimation.spreadAndCollect;

    public void CalculateTheValueToUpdate() => (_reported, _portion) = (0, Math.Max(1, _value / TotalParticlesToShow));

    /// <summary>Reports one portion, unless the value is used up.</summary>
    public void IncreasePortion() => Report(_reported + _portion <= _value ? _portion : 0);

    /// <summary>Starts the flight that the setters have described. The callbacks hold for this flight only.</summary>
    public void Play(float duration, Action<ParticlesMover>? onComplete = null)
    {
        (_duration, _onComplete, _arrived) = (duration, onComplete, 0);
        CalculateTheValueToUpdate();
        foreach (var icon in _icons)
        {
            icon.SetImage(CollectableSprite);
            icon.Prepare(_origin, _scale.AtStart);
        }

        _launches?.Stop();
        _launches = Run(Fly);
    }

    protected override void OnWake() => Node.AddRange(_icons);

    private static float Chance() => App.EffectsRandom.NextSingle();

    // Input is blocked until the icons land, so a game that is paused meanwhile could never be resumed if they waited for it.
    private static async Task Pause(float gameSeconds)
    {
        for (var left = gameSeconds; left > 1e-4f; left -= App.Time.Scale > 0 ? App.Time.Delta : App.Time.RealDelta)
        {
            await Wait.Frame;
        }
    }

    private async Task Fly()
    {
        if (_animation == ParticleCollectAnimation.spreadAndCollect)
        {
            await SpreadTheParticle();
        }

        await Pause(0.1f * _duration);
        foreach (var icon in _icons)
        {
            MoveToDestination(icon);
            await Pause(LaunchInterval);
        }
    }

    private async Task SpreadTheParticle()
    {
        foreach (var icon in _icons[..^1])
        {
            Scatter(icon);
            await Pause(SpreadAtOnce ? 0 : SpreadInterval);
        }

        var last = Scatter(_icons[^1]);
        if (SpreadAtOnce)
        {
            await Wait.For(last);
        }
    }

    // Each icon lands on a circle that hangs from the start, so the handful seems to spill downwards.
    private Tween Scatter(CollectableItem icon)
    {
        var (sine, cosine) = MathF.SinCos(Chance() * MathF.Tau);
        var radius = Chance() * SpreadRadius;
        var outwards = radius * new Vector2(cosine, sine);
        icon.CanvasPosition = InstantiateParticlesFromCenter ? _origin : _origin + (outwards / 2);
        icon.AnimateFade(1, 0);
        return icon.MoveToCanvas(_origin + outwards + new Vector2(0, radius), 0.3f * _duration)
            .Eased(Ease.OutQuad).InRealTime().OnComplete(() => icon.Bob(HoverHeight, HoverDuration));
    }

    private void MoveToDestination(CollectableItem icon)
    {
        var seconds = 0.4f * _duration;
        var bend = UseSingleMidOffSetPoint ? Math.Sign(_destination.X - _origin.X) : (2 * Chance()) - 1;
        var middle = ((_origin + _destination) / 2) + new Vector2(bend * LargestBend, 0);
        icon.CleanUpTweenAnimation();
        icon.AnimateFade(1, 0);
        icon.ScaleTo(_scale.AtEnd, seconds);
        icon.MoveAlong([middle, _destination], seconds).Eased(Ease.OutQuad).InRealTime()
            .OnComplete(() => ParticleMovedToDestination(icon));
        if (FadeParticleNearTheEnd)
        {
            icon.AnimateFade(0, seconds / 2, delay: seconds / 2);
        }
    }

    private void ParticleMovedToDestination(CollectableItem icon)
    {
        icon.Active = false;
        if (++_arrived < TotalParticlesToShow)
        {
            IncreasePortion();
            return;
        }

        Report(_value - _reported);
        var (onAllMoved, onComplete) = (_onAllMoved, _onComplete);
        (_onPortion, _onAllMoved, _onComplete) = (null, null, null);
        ResetCollectAnimation();
        onAllMoved?.Invoke();
        onComplete?.Invoke(this);
    }

    private void Report(long portion)
    {
        if (portion > 0)
        {
            _reported += portion;
            _onPortion?.Invoke(portion);
        }
    }
}
