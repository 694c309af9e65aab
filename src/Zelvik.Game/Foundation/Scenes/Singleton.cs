namespace Zelvik.Game.Foundation.Scenes;

/// <summary>A component of which a scene holds one. Any code reaches it through <see cref="GetInstance"/>.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The live instance, or null when there is none. An instance that was never active is not found.</summary>
    public static T? GetInstance()
    {
        var cache = App.Get<Cache>();
        return cache.Instance is { IsAlive: true } ? cache.Instance : cache.Instance = App.Find<T>();
    }

    private sealed class Cache
    {
        public T? Instance { get; set; }
    }
}
