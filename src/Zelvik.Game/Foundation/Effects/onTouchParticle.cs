/*
 * Each press builds its own particle node, places it at the pointer before emitting, and destroys
 * it two real seconds later, so quick presses can have bursts running side by side.
 */
namespace Zelvik.Game.Foundation.Effects;

/// <summary>Sets off a burst of particles wherever the pointer goes down.</summary>
public sealed class onTouchParticle(Func<Particles> onTouchParticleEffect, int count = 10) : Component
{
    private const int SortingOrder = 1000;
    private const float BurstSeconds = 2;

    protected override void OnUpdate()
    {
        if (!App.Input.Pressed)
        {
            return;
        }

        var burst = Node.Add(onTouchParticleEffect().Pinned(Anchors.Centre).Sorted(SortingOrder));
        burst.CanvasPosition = App.Input.Pointer;
        burst.Burst(count);
        burst.After(BurstSeconds, burst.Destroy, Clock.Real);
    }
}
