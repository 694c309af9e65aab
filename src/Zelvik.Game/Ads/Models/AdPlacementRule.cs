namespace Zelvik.Game.Ads.Models;

/// <summary>When one placement may show an advert. The property names are the keys of the remote JSON.</summary>
public class AdPlacementRule
{
    /// <summary>Seconds that must pass after any full-screen advert.</summary>
    public int interval { get; set; } = 60;

    /// <summary>Seconds that must pass after the run's first interstitial request.</summary>
    public int min_session_duration { get; set; } = 60;

    public bool show { get; set; } = true;

    public int min_session_count { get; set; }

    /// <summary>Games the player must have started, over the whole career.</summary>
    public int game_played { get; set; }

    /// <summary>Games the player must have won, over the whole career.</summary>
    public int game_won { get; set; }
}
