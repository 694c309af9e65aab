namespace Zelvik.Game.Shell.Lobby;

/// <summary>The panels that can open by themselves, numbered as in the remote rule.</summary>
public enum RewardPopupKind
{
    DailyReward = 1,
    Wheel,
    Achievements,
    FreeRewards,
}
