namespace Zelvik.Engine.Timing;

public enum Clock
{
    /// <summary>Follows the time scale, and stands still at 0 and in the background.</summary>
    Game,

    Real,
}
