/*
 * Backs the static properties of ConstantsZelvik with plain memory; that class does the reading
 * and writing of preferences.
 */
namespace Zelvik.Game.Foundation.Settings;

/// <summary>What <see cref="ConstantsZelvik"/> remembers for one run of the app.</summary>
internal sealed class TableSettings
{
    public bool IsNewSession { get; set; }

    public int AlterEnabled { get; set; }

    public int JokerEnabled { get; set; }

    public long BetAmount { get; set; }

    public long GemsPerGame { get; set; }

    public long MinRequiredCoins { get; set; }

    public int NoOfPlayers { get; set; } = ConstantsZelvik.DefaultNoOfPlayers;

    public bool StartFromHomeScreen { get; set; } = true;

    public int Dealer { get; set; } = -1;

    /// <summary>
    /// Murder, unless a stored choice replaces it on the first read.
    /// </summary>
    public int GameMode { get; set; } = 1;

    public bool GameModeLoaded { get; set; }

    /// <summary>
    /// Null until first read or set; an empty text means nothing was stored.
    /// </summary>
    public string? GameLog { get; set; }
}
