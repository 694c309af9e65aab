using System.Globalization;
using Zelvik.Services.RemoteConfig;

namespace Zelvik.Game.Foundation.Remote;

/// <summary>A remote key that the game knows, with its current text.</summary>
public sealed class RemoteData(string key, string value, bool lazyLoad = false)
{
    public RemoteData(string key, IFormattable value) : this(key, value.ToString(null, CultureInfo.InvariantCulture))
    {
    }

    public string key { get; } = key;

    public string value { get; set; } = value;

    /// <summary>When true, a fetched value is only cached, and takes effect at the next start.</summary>
    public bool lazyLoad { get; } = lazyLoad;

    /// <summary>Every key with its default, from the files in assets/remote.</summary>
    public static List<RemoteData> Shipped() =>
    [
        .. Directory.GetFiles(Assets.PathOf("remote"), "*.json").Order(StringComparer.Ordinal)
            .SelectMany(file => RemoteValues.Parse(File.ReadAllText(file)))
            .Select(entry => new RemoteData(entry.Key, entry.Value)),
    ];
}
