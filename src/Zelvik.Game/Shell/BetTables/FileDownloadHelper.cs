using Zelvik.Services;
using Zelvik.Services.Web;

namespace Zelvik.Game.Shell.BetTables;

/// <summary>Downloads one file into a folder.</summary>
public static class FileDownloadHelper
{
    /// <param name="fileName">A plain name. One that could lead out of the folder fails.</param>
    /// <param name="callback">Hears once whether the whole file is on the disk.</param>
    public static void Download(string url, string targetDir, string fileName, Action<bool> callback)
    {
        if (!NetworkUtility.IsNetworkAvailable || !IsPlainName(fileName))
        {
            callback(false);
            return;
        }

        GameServices.Current.Web.Get(url, result =>
            App.Current.Run(
                async () => callback(result.Succeeded && await Task.Run(() => TrySave(result, targetDir, fileName)))));
    }

    private static bool IsPlainName(string name) =>
        name.Trim('.', ' ').Length > 0 && name.IndexOfAny([.. Path.GetInvalidFileNameChars(), '/', '\\', ':']) < 0;

    private static bool TrySave(WebResult result, string folder, string name)
    {
        try
        {
            File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(folder).FullName, name), result.Body);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }
}
