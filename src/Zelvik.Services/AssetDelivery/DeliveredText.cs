namespace Zelvik.Services.AssetDelivery;

/// <summary>Reads the text of a manifest or a delivered record, which is never larger than <see cref="Largest"/>.</summary>
public static class DeliveredText
{
    public const int Largest = 1 << 20;

    /// <exception cref="InvalidDataException">The file is larger.</exception>
    public static string Read(string path) => BoundedFile.ReadText(path, Largest)
        ?? throw new InvalidDataException($"{Path.GetFileName(path)} is larger than {Largest >> 20} MB.");
}
