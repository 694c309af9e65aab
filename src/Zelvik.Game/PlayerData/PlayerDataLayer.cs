using Zelvik.Game.PlayerData.Goals;
using Zelvik.Game.PlayerData.Levels;
using Zelvik.Game.PlayerData.Payouts;

namespace Zelvik.Game.PlayerData;

/// <summary>
/// What a scene holds so that rewards can be shown and unlocks reported. Nothing of it shows until it is needed.
/// </summary>
public static class PlayerDataLayer
{
    public static Node Build(IMultiplierOffer? offer = null) =>
        new Node("PlayerData", RewardCollectingScript.Build(offer)).Fill()
            .With(new RewardsDataHandler(), new AchievementDataHandler());
}
