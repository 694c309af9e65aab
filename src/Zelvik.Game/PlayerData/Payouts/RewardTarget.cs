namespace Zelvik.Game.PlayerData.Payouts;

/// <summary>Marks a counter that rewards of one kind can fly to, and holds it above the panels while any do.</summary>
public sealed class RewardTarget(string kind, Node icon) : Component
{
    private int _flights;
    private (int? Order, bool Active) _atRest;

    public string Kind => kind;

    public Node Icon => icon;

    public void Hold()
    {
        if (_flights++ == 0)
        {
            _atRest = (Node.Order, Node.Active);
            (Node.Order, Node.Active) = (Layer.Counters, true);
        }
    }

    public void Release()
    {
        if (_flights > 0 && --_flights == 0)
        {
            (Node.Order, Node.Active) = _atRest;
        }
    }

    public void PlayPunchAnimation()
    {
        icon.StopTweens();
        icon.Scaled(1).PunchScale(0.3f, 0.15f);
    }
}
