namespace Zelvik.Services.AssetDelivery;

/// <summary>Says which files stand behind each key, so that a key is never used as a path. Paths start at the manifest.</summary>
internal sealed class AssetManifest
{
    public List<Entry> assets { get; set; } = [];

    /// <summary>What each file must be, by its path. Only a downloaded manifest needs this.</summary>
    public Dictionary<string, Fingerprint> files { get; set; } = [];

    public bool IsSound => assets.TrueForAll(entry => entry is not null && entry.Paths.All(path => !string.IsNullOrEmpty(path)));

    public sealed class Entry
    {
        public string key { get; set; } = "";

        public string[] labels { get; set; } = [];

        public string file { get; set; } = "";

        public string[] dependencies { get; set; } = [];

        public IEnumerable<string> Paths => dependencies.Prepend(file);

        public bool Answers(string keyOrLabel) => key == keyOrLabel || labels.Contains(keyOrLabel);
    }

    public sealed record Fingerprint(long size, string sha256);
}
