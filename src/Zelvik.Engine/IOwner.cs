namespace Zelvik.Engine;

/// <summary>Something that subscriptions, routines, delayed calls and tweens belong to. They end when it does.</summary>
public interface IOwner
{
    bool IsAlive { get; }
}
