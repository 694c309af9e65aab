using Zelvik.Game.PlayerData.Pictures;

namespace Zelvik.Game.PlayerData.Payouts;

/// <summary>
/// A scene's flights: finds the counter for each, pays as the icons land, and blocks input until the last has ended.
/// </summary>
/// <param name="standIns">Holds the counters that are shown in a scene without one of its own.</param>
internal sealed class RewardFlights(Node overlay, Node standIns) : Component
{
    private readonly List<ParticlesMover> _movers = [];
    private readonly List<Underway> _underway = [];

    public void Fly(OwedReward reward, FlightOptions options)
    {
        var flight = new Underway(reward, options, TargetOf(reward.Kind));
        _underway.Add(flight);
        RefreshOverlay();
        if (options.ShowCounter)
        {
            flight.Target.Hold();
        }
        MainAudioManager.GetInstance()?.PlayCoinCollectedSound();
        var (from, to) = (options.From ?? Canvas.Centre, options.To ?? flight.Target.Icon.CanvasPosition);
        IdleMover().Play(new(reward.Amount, Images.GetImage(reward.Kind), from, to, flight.Land, () => End(flight))
        {
            Animation = options.Animation,
        });
    }

    protected override void OnDestroy() => _underway.ToList().ForEach(flight => flight.Finish());

    private RewardTarget TargetOf(string kind)
    {
        var standIn = standIns.GetAll<RewardTarget>().First(target => target.Kind == kind);
        return App.Scenes.Current.GetAll<RewardTarget>()
            .LastOrDefault(target => target.Kind == kind && target.IsEnabled && target != standIn) ?? standIn;
    }

    private ParticlesMover IdleMover()
    {
        var mover = _movers.Find(mover => !mover.IsFlying);
        if (mover is null)
        {
            mover = Node.Add(new Node("Flight").Fill().Sorted(Layer.Counters + 1)).Attach(new ParticlesMover());
            _movers.Add(mover);
        }
        return mover;
    }

    private void End(Underway flight)
    {
        _underway.Remove(flight);
        RefreshOverlay();
        if (flight.Options.ShowCounter)
        {
            // The counter is still counting up to the last portion.
            After(0.5f, flight.Target.Release, Clock.Real);
        }
        flight.Finish();
    }

    private void RefreshOverlay() => overlay.Active = _underway.Any(flight => flight.Options.ShowOverlay);

    private sealed record Underway(OwedReward Reward, FlightOptions Options, RewardTarget Target)
    {
        public void Land(long portion)
        {
            Reward.Pay(portion);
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
