namespace Zelvik.Game.Shell.Lobby;

/// <summary>Which reward panel opens by itself when the player comes to the lobby.</summary>
public sealed class RewardPopupData
{
    /// <summary>The kinds in the order they are tried: 1 daily reward, 2 wheel, 3 achievements, 4 free rewards.</summary>
    public int[] priority_array { get; set; } = [];

    /// <summary>Whether an attempt starts after the kind last tried, rather than from the first.</summary>
    public bool cycle_priority { get; set; }

    /// <summary>Whether there is only one attempt in a run.</summary>
    public bool per_session { get; set; }
}
