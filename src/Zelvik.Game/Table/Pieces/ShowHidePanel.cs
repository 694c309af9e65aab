namespace Zelvik.Game.Table.Pieces;

/// <summary>Hides a panel a while after this component's node has been shown.</summary>
public sealed class ShowHidePanel(Node panel, float deactivateDelay = 4) : Component
{
    public bool AutoDeactivate { get; init; } = true;

    public void ShowPanel() => panel.Active = true;

    public void HidePanel() => panel.Active = false;

    protected override void OnEnable()
    {
        if (AutoDeactivate)
        {
            WhileEnabled.After(deactivateDelay, HidePanel, Clock.Real);
        }
    }
}
