namespace Zelvik.Game.Table.Pieces;

/// <summary>Destroys its node's parent as soon as the node is shown, which lets an animation clear up after itself.</summary>
public sealed class SelfDestroyer : Component
{
    protected override void OnEnable() => (Node.Parent ?? Node).Destroy();
}
