using Zelvik.Game.PlayerData.Payouts;
using Zelvik.Game.PlayerData.Prizes;

namespace Zelvik.Game.Shopping.Shelves;

/// <summary>Lifts the scene's coin and gem counters above its panel for as long as that is open.</summary>
internal sealed class CountersInSight : Component
{
    private List<RewardTarget> _counters = [];

    protected override void OnEnable()
    {
        _counters = [.. App.Scenes.Current.GetAll<RewardTarget>()
            .Where(counter => counter is { IsEnabled: true, Kind: not Rewards.Xp })];
        _counters.ForEach(counter => counter.Hold());
    }

    protected override void OnDisable() => _counters.ForEach(counter => counter.Release());
}
