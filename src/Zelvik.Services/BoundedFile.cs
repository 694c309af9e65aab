using System.Text;

namespace Zelvik.Services;

/// <summary>Text files that are read only up to a size, whatever size the system reports for them.</summary>
public static class BoundedFile
{
    /// <summary>
    /// The file's text, or null if it holds more than so many bytes. The size is counted as it is read, since it may change
    /// after a look, and devices report none.
    /// </summary>
    public static string? ReadText(string path, int sizeLimit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var bytes = new MemoryStream();
        var chunk = new byte[64 << 10];
        while (stream.Read(chunk) is > 0 and var count)
        {
            if (bytes.Length + count > sizeLimit)
            {
                return null;
            }
            bytes.Write(chunk, 0, count);
        }
        bytes.Position = 0;
        using var reader = new StreamReader(bytes, Encoding.UTF8);
        return reader.ReadToEnd();
    }
}
