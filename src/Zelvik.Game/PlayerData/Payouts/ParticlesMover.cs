namespace Zelvik.Game.PlayerData.Payouts;

/// <summary>
/// One flight: scatters a handful of icons, sends them along a curve one after another, and reports the value in portions as
/// they arrive. The portions add up to the value exactly.
/// </summary>
public sealed class ParticlesMover : Component
{
    private const int TotalParticlesToShow = 10;
    private const float Duration = 1;
    private const float SpreadRadius = 90;
    private const float HoverHeight = 14;
    private const float HoverDuration = 1;
    private const float InitialScale = 1.15f;
    private const float EndScale = 0.75f;
    private const float LaunchInterval = 0.1f;
    private const float LargestBend = 130;

    private readonly CollectableItem[] _icons = [.. Enumerable.Range(0, TotalParticlesToShow).Select(_ => new CollectableItem())];
    private Flight? _flight;
    private long _reported;
    private int _arrived;

    public bool IsFlying => _flight is not null;

    public void Play(Flight flight)
    {
        (_flight, _reported, _arrived) = (flight, 0, 0);
        Array.ForEach(_icons, icon => icon.Prepare(flight.Icon, flight.From, InitialScale));
        Run(() => Fly(flight));
    }

    protected override void OnWake() => Node.AddRange(_icons);

    private static float Chance() => App.EffectsRandom.NextSingle();

    private async Task Fly(Flight flight)
    {
        if (flight.Animation == ParticleCollectAnimation.spreadAndCollect)
        {
            await Wait.For(_icons.Select(icon => Scatter(icon, flight.From)).ToList()[^1]);
        }
        await Wait.Seconds(0.1f * Duration);
        foreach (var icon in _icons)
        {
            MoveToDestination(icon, flight);
            await Wait.Seconds(LaunchInterval);
        }
    }

    // Each icon lands on a circle that hangs from the start, so the handful seems to spill downwards.
    private static Tween Scatter(CollectableItem icon, Vector2 start)
    {
        var (angle, radius) = (Chance() * MathF.Tau, Chance() * SpreadRadius);
        return icon.Faded(1).MoveToCanvas(start + (radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle) + 1)), 0.3f * Duration)
            .Eased(Ease.OutQuad).InRealTime().OnComplete(() => icon.Bob(HoverHeight, HoverDuration));
    }

    private void MoveToDestination(CollectableItem icon, Flight flight)
    {
        const float Seconds = 0.4f * Duration;
        var bend = new Vector2(((2 * Chance()) - 1) * LargestBend, 0);
        icon.StopTweens();
        icon.Faded(1).ScaleTo(EndScale, Seconds);
        icon.MoveAlong([((flight.From + flight.To) / 2) + bend, flight.To], Seconds).Eased(Ease.OutQuad).InRealTime()
            .OnComplete(() => Arrive(icon, flight));
    }

    private void Arrive(CollectableItem icon, Flight flight)
    {
        icon.Active = false;
        var isLast = ++_arrived == TotalParticlesToShow;
        var rest = Math.Abs(flight.Value) - _reported;
        var portion = isLast ? rest : Math.Min(rest, Math.Max(1, Math.Abs(flight.Value) / TotalParticlesToShow));
        if (portion > 0)
        {
            _reported += portion;
            flight.OnPortion(portion);
        }
        if (isLast)
        {
            _flight = null;
            flight.OnEnd();
        }
    }

    /// <summary>What flies, between which points on the canvas, and who hears of it.</summary>
    public sealed record Flight(long Value, Art? Icon, Vector2 From, Vector2 To, Action<long> OnPortion, Action OnEnd)
    {
        public ParticleCollectAnimation Animation { get; init; }
    }
}
