using Zelvik.Rules.Scoring;

namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>The whole stored profile: the player and one career per game mode.</summary>
public sealed class ProfileFullData : PlayerProfileData
{
    public Career[] stats { get; set; } = [];

    /// <summary>New careers carry their mode's name, without which the next load would take them for strays.</summary>
    public void ExtendCareersTo(int count)
    {
        while (stats.Length < count)
        {
            stats = [.. stats, new Career { mode = Enum.GetName((EGameMode)stats.Length) ?? "" }];
        }
    }
}
