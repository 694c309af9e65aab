using System.Security.Cryptography;

namespace Zelvik.Services.AssetDelivery;

/// <summary>The folder of downloaded files. Each is named for its checksum, and appears whole or not at all.</summary>
internal sealed class AssetCache(string folder)
{
    private const string ManifestName = "manifest.json";

    /// <summary>Where a file belongs, or null when its checksum is malformed or it is not data or a picture.</summary>
    public string? PlaceOf(string path, string? sha256) =>
        sha256 is { Length: 64 } && sha256.All(char.IsAsciiHexDigit)
        && Path.GetExtension(path) is (".json" or ".svg") and var extension
            ? Path.Combine(folder, sha256.ToLowerInvariant() + extension)
            : null;

    /// <summary>Checks and stores a download. Returns what went wrong, or null.</summary>
    public string? Keep(string place, byte[] content) =>
        Convert.ToHexStringLower(SHA256.HashData(content)) == Path.GetFileNameWithoutExtension(place)
            ? Write(place, content)
            : "The file does not match its checksum.";

    public string? KeepManifest(byte[] content) => Write(Path.Combine(folder, ManifestName), content);

    public string? ReadManifest()
    {
        try
        {
            return DeliveredText.Read(Path.Combine(folder, ManifestName));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Removes a kept file, so that it is fetched again when it is next needed.</summary>
    public void Remove(string place)
    {
        try
        {
            File.Delete(place);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // It is checked again whenever it is loaded.
        }
    }

    private string? Write(string place, byte[] content)
    {
        try
        {
            Directory.CreateDirectory(folder);
            using (var part = File.Create(place + ".part"))
            {
                part.Write(content);
                part.Flush(flushToDisk: true);
            }

            File.Move(place + ".part", place, overwrite: true);
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error.Message;
        }
    }
}
