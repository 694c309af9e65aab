using Zelvik.Game.Shell.Lobby;

namespace Zelvik.Game.Shell.Wheel;

/// <summary>The dot that says the wheel can be spun.</summary>
public sealed class SpinWheelIndicator(SpinManager manager) : TimedDot
{
    protected override bool IsLit => manager.IsSpinAvailable();

    protected override void OnWake() => Listen(manager.OnSpinAvailable, SetAvailability);
}
