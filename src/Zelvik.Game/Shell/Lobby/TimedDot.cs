namespace Zelvik.Game.Shell.Lobby;

/// <summary>A red dot for a reward that the passing of time can bring back. It looks again every second.</summary>
public abstract class TimedDot : Component
{
    private readonly Node _dot = Widgets.RedDot().Hidden();

    protected abstract bool IsLit { get; }

    /// <summary>A node to lay over the picture that the dot marks.</summary>
    public Node Build() => Stack(_dot).Fill().With(this);

    public void SetAvailability(bool isAvailable) => _dot.Active = isAvailable;

    protected void Refresh() => SetAvailability(IsLit);

    protected override void OnStart() => Node.Run(async () =>
    {
        while (IsAlive)
        {
            Refresh();
            await Wait.RealSeconds(1);
        }
    });
}
