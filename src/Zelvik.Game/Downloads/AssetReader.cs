using System.Text.Json;
using Zelvik.Services.AssetDelivery;

namespace Zelvik.Game.Downloads;

/// <summary>Makes delivered files into what was asked for: a picture, or a record read from JSON.</summary>
internal static class AssetReader
{
    /// <summary>The assets of a finished load, or the reason why there are none.</summary>
    public static (List<T>? Items, string Error) Read<T>(AssetOperation load) where T : class
    {
        if (load.Error is { } reason)
        {
            return (null, reason);
        }

        try
        {
            return ([.. load.Assets.Select(Read<T>)], "");
        }
        catch (Exception error)
            when (error is JsonException or IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return (null, error.Message);
        }
    }

    private static T Read<T>(DeliveredAsset asset) where T : class
    {
        if (typeof(T) == typeof(Art))
        {
            return PictureAt(asset.File) as T ?? throw new InvalidDataException($"{asset.Key} is not a picture.");
        }

        var record = Json.Read<T>(DeliveredText.Read(asset.File));
        (record as IHasPictures)?.FindPictures(name => PictureAt(asset.Dependencies.GetValueOrDefault(name)));
        return record;
    }

    // A shipped picture goes by its usual name, so that it is not read and painted a second time.
    private static SvgArt? PictureAt(string? file) => Path.GetExtension(file) != ".svg" ? null
        : new SvgArt(file!.StartsWith(Assets.PathOf(""), StringComparison.Ordinal)
            ? Path.GetRelativePath(Assets.PathOf(""), file) : file);
}
