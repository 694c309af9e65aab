namespace Zelvik.Game.PlayerData.Payouts;

/// <summary>One flying icon.</summary>
public sealed class CollectableItem : Sprite
{
    private const float Side = 46;

    public CollectableItem() => this.Sized(Side).Pinned(Anchors.Centre).Hidden();

    /// <summary>Waits unseen at a point on the canvas.</summary>
    public void Prepare(Art? picture, Vector2 point, float scale)
    {
        this.StopTweens();
        (Art, Active, Alpha) = (picture, true, 0);
        this.Scaled(scale).CanvasPosition = point;
    }

    public void Bob(float height, float seconds) =>
        this.MoveTo(Position - new Vector2(0, height), seconds).Yoyo().InRealTime();
}
