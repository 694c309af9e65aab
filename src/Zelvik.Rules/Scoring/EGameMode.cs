namespace Zelvik.Rules.Scoring;

/// <summary>What becomes of the maal of a player who has not seen the maal card when the round ends.</summary>
public enum EGameMode
{
    /// <summary>It counts for that player all the same.</summary>
    classic = 0,

    /// <summary>It counts for nobody.</summary>
    murder = 1,

    /// <summary>It goes to the player who declared.</summary>
    kidnap = 2,
}
