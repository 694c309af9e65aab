namespace Zelvik.TestHost;

/// <summary>
/// Breaks off whatever is being done with a game at a chosen frame: in the middle of a drag, a deal or a payout.
/// </summary>
public static class PowerCuts
{
    /// <summary>Does the steps, but no more frames of them than given. Tells whether they were broken off.</summary>
    public static bool IsCutShort(this TestGame game, int frames, Action steps)
    {
        game.AfterFrame = () =>
        {
            if (--frames <= 0)
            {
                throw new PowerCut();
            }
        };
        try
        {
            steps();
            return false;
        }
        catch (PowerCut)
        {
            return true;
        }
        finally
        {
            game.AfterFrame = null;
        }
    }

    private sealed class PowerCut : Exception;
}
