namespace Zelvik.Game.Look.Panels;

/// <summary>Closes a panel a while after each time it opens.</summary>
public sealed class PanelCloser(PanelWithTween panelToClose, float closeTimer = 1) : Component
{
    protected override void OnEnable() => WhileEnabled.After(closeTimer, panelToClose.ClosedWithButtonClick, Clock.Real);
}
