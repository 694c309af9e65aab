/*
 * Derives the damage cases from a sound disk: its preferences, its files and the shipped remote
 * values, with the variants of a text coming from Harm. Building a case spoils nothing; Spoil is
 * run later on the disk of one launch. Remote cases leave the disk alone and carry their text in
 * Served instead. Value decides which belongings that launch may lose.
 */
using Zelvik.Engine.Storage;
using Zelvik.Game.Foundation.Remote;

namespace Zelvik.Tools.Damage;

/// <summary>One stored or remote value, spoiled in one way.</summary>
/// <param name="Value">The preference, file or remote key, whose own content is allowed to be lost.</param>
internal sealed record DamageCase(string Value, string How, Action<MemoryDisk> Spoil)
{
    /// <summary>
    /// OfFile takes at most the first seven harms for this file, normally those to the whole text,
    /// since OfPreference covers the single keys.
    /// </summary>
    public const string PreferencesFile = "preferences.json";

    private const string SpareSuffix = ".spare";

    /// <summary>What the remote configuration answers.</summary>
    public IReadOnlyDictionary<string, string> Served { get; init; } = new Dictionary<string, string>();

    public static IEnumerable<DamageCase> All(MemoryDisk sound)
    {
        // Opened on a copy, so the sound disk stays as it is. The list below is filled before this
        // store is disposed of, which matters because the preferences are read from it.
        using var store = Open(sound.Copy());
        // Spare copies get no cases of their own; OfFile spoils them along with their file.
        var files = sound.List().Where(name => !name.EndsWith(SpareSuffix, StringComparison.Ordinal));
        return
        [
            .. store.Prefs.Keys.Order(StringComparer.Ordinal).SelectMany(key => OfPreference(key, store.Prefs)),
            .. files.SelectMany(name => OfFile(name, sound.ReadText(name)!)),
            .. RemoteData.Shipped().SelectMany(OfRemoteValue),
        ];
    }

    public override string ToString() => $"{Value}: {How}";

    private static Store Open(MemoryDisk disk) => new(disk, _ => { }, writeInBackground: false);

    private static IEnumerable<DamageCase> OfPreference(string key, Preferences prefs)
    {
        var type = prefs.TypeOf(key);
        // A text is harmed by its content, while a value of another type is replaced by text it
        // cannot hold.
        var texts = type == PreferenceType.String ? Harm.To(prefs.GetString(key)) : [new("emptied", ""), new("a word", "word")];
        return
        [
            Change("deleted", spoilt => spoilt.Delete(key)),
            Change("a whole number", spoilt => spoilt.SetInt(key, -7)),
            Change("a long number", spoilt => spoilt.SetLong(key, -7)),
            Change("a fraction", spoilt => spoilt.SetFloat(key, -7.5f)),
            .. texts.Select(harm => Change(harm.Name, spoilt => spoilt.SetString(key, harm.Text))),
        ];

        // The store is opened when the case runs, on the disk handed over then, and closed before
        // the game starts on it.
        DamageCase Change(string how, Action<Preferences> change) => new(key, how, disk =>
        {
            using var store = Open(disk);
            change(store.Prefs);
        });
    }

    // With its spare copy sound a broken file must cost nothing at all, so those cases name no value that may be lost.
    private static IEnumerable<DamageCase> OfFile(string name, string text) =>
    [
        .. Harm.To(text).Take(3).Select(harm =>
            new DamageCase("one copy", $"{name} {harm.Name}", disk => disk.WriteText(name, harm.Text))),
        .. Harm.To(text).Take(name == PreferencesFile ? 7 : int.MaxValue).Select(harm => new DamageCase(name, harm.Name, disk =>
        {
            // Both copies get the same harm, so there is no sound one to fall back on.
            disk.WriteText(name, harm.Text);
            disk.WriteText(name + SpareSuffix, harm.Text);
        })),
    ];

    private static IEnumerable<DamageCase> OfRemoteValue(RemoteData remote) =>
        Harm.To(remote.value).Select(harm => new DamageCase($"remote {remote.key}", harm.Name, _ => { })
        {
            // Only this key is overridden; the other remote values keep their answers.
            Served = new Dictionary<string, string> { [remote.key] = harm.Text },
        });
}
