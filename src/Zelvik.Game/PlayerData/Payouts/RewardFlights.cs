/*
 * Turns an owed reward into icons that fly to a counter, and pays it in portions as they land. Fly
 * picks the target, holds the input overlay and the counter if the options ask for it, and hands
 * the flight to a ParticlesMover, whose callbacks lead to Land and then End. Overlay holds are
 * counted, so overlapping flights can share it. A flight stays in _underway until End, and
 * OnDestroy finishes those still there.
 */
using Zelvik.Game.PlayerData.Pictures;

namespace Zelvik.Game.PlayerData.Payouts;

/// <summary>
/// A scene's flights: finds the counter for each, pays as the icons land, and blocks input until the last has ended.
/// </summary>
/// <param name="standIns">Holds the counters that are shown in a scene without one of its own.</param>
internal sealed class RewardFlights(Node overlay, Node standIns) : Component
{
    /// <summary>
    /// Scales the stages of a flight and is not its length: at 1, a scatter of 0.3 s, a pause of
    /// 0.1 s, ten launches 0.1 s apart and 0.4 s of travel land the last icon after about 1.7 s.
    /// </summary>
    private const float Duration = 1;

    private readonly Queue<ParticlesMover> _idleMovers = new();
    private readonly List<Underway> _underway = [];
    private int _overlayHolds;

    public void Fly(OwedReward reward, FlightOptions options)
    {
        var flight = new Underway(reward, options, TargetOf(reward.Kind));
        _underway.Add(flight);
        if (options.ShowOverlay)
        {
            ShowOverlayPanel(true);
        }

        if (options.ShowCounter)
        {
            flight.Target.Hold();
        }

        MainAudioManager.GetInstance()?.PlayCoinCollectedSound();
        var mover = IdleMover();
        mover.CollectableSprite = Images.GetImage(reward.Kind);
        mover.SetValue(reward.Amount);
        mover.SetOrigin(options.From ?? Canvas.Centre);
        mover.SetDestination(options.To ?? flight.Target.Icon.CanvasPosition);
        mover.SetCoinCollectAnimation(options.Animation);
        mover.OnValueUpdatedCallback(flight.Land);
        mover.OnAllParticlesEnd(() => End(flight));
        // The mover runs End before it queues itself, so a flight started from OnComplete gets a
        // different mover.
        mover.Play(Duration, _idleMovers.Enqueue);
    }

    public void ShowOverlayPanel(bool show)
    {
        _overlayHolds = Math.Max(0, _overlayHolds + (show ? 1 : -1));
        overlay.Active = _overlayHolds > 0;
    }

    public void ShowCounter(string kind, bool show)
    {
        if (show)
        {
            TargetOf(kind).Hold();
        }
        else
        {
            TargetOf(kind).Release();
        }
    }

    /// <summary>
    /// Finish runs the callers' callbacks, which may start flights, so this walks a copy of the
    /// list.
    /// </summary>
    protected override void OnDestroy() => _underway.ToList().ForEach(flight => flight.Finish());

    private RewardTarget TargetOf(string kind)
    {
        var standIn = standIns.GetAll<RewardTarget>().First(target => target.Kind == kind);
        return App.Scenes.Current.GetAll<RewardTarget>()
            .LastOrDefault(target => target.Kind == kind && target.IsEnabled && target != standIn) ?? standIn;
    }

    /// <summary>
    /// A new mover is sorted above the held counters and below the blocking overlay.
    /// </summary>
    private ParticlesMover IdleMover() => _idleMovers.TryDequeue(out var mover)
        ? mover
        : Node.Add(new Node("Flight").Fill().Sorted(Layer.Counters + 1)).Attach(new ParticlesMover());

    private void End(Underway flight)
    {
        _underway.Remove(flight);
        if (flight.Options.ShowOverlay)
        {
            ShowOverlayPanel(false);
        }

        if (flight.Options.ShowCounter)
        {
            // The counter is still counting up to the last portion.
            After(0.5f, flight.Target.Release, Clock.Real);
        }
        flight.Finish();
    }

    private sealed record Underway(OwedReward Reward, FlightOptions Options, RewardTarget Target)
    {
        /// <summary>
        /// Runs once per portion, not per icon: a reward of 7 gives seven portions of 1, and three
        /// icons land without a call.
        /// </summary>
        public void Land(long portion)
        {
            Reward.Pay(portion);
            if (Reward.IsForShow)
            {
                return;
            }

            Target.PlayPunchAnimation();
            MainAudioManager.GetInstance()?.PlayCoinCollectedSound();
        }

        public void Finish()
        {
            Reward.PayRest();
            Options.OnComplete?.Invoke();
        }
    }
}
