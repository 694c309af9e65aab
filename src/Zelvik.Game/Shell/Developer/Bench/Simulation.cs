/*
 * Copies the round and player strings held in the preferences to disk as JSON. SaveDataToFile
 * reads both strings and passes them to SaveToTxt, which writes them to the current numbered slot
 * and to one fixed pair, then moves the slot on. Write and KeepReadFiles both consult MayWrite
 * first, so without a data folder or outside test mode they leave the disk alone.
 */
using Zelvik.Game.Ads;
using Zelvik.Services;

namespace Zelvik.Game.Shell.Developer.Bench;

/// <summary>In test mode, copies the saved round into JSON files: four slots in turn, and a pair for the latest.</summary>
/// <param name="dataFolder">Without one nothing is written.</param>
public sealed class Simulation(string? dataFolder)
{
    private const int Slots = 4;
    private const string ReadGameFile = "readGameData.json";
    private const string ReadPlayerFile = "readPlayerData.json";

    /// <summary>
    /// Lives in memory only, so a new instance begins again at slot 0 and overwrites that one
    /// first.
    /// </summary>
    private int _slot;

    public Simulation() : this(GameServices.Current.Context.DataFolder)
    {
    }

    public string SaveLocation => Folder("saveFolder");

    public string ReadLocation => Folder("readFolder");

    private bool MayWrite => dataFolder is not null && AdsController.GetInstance() is { IsTestMode: true };

    public static Simulation GetInstance() => App.Current.Get<Simulation>();

    public void SaveDataToFileAfterDelay(float delay) => App.Current.After(delay, SaveDataToFile, Clock.Real);

    public void SaveDataToFile() =>
        SaveToTxt(
            App.Current.Prefs.GetString(ConstantsZelvik.JStringGameData),
            App.Current.Prefs.GetString(ConstantsZelvik.JStringPlayersData));

    public void SaveToTxt(string gameData, string playerData)
    {
        Write(SaveLocation, $"save{_slot}Game.json", gameData);
        Write(SaveLocation, $"save{_slot}Player.json", playerData);
        Write(ReadLocation, ReadGameFile, gameData);
        Write(ReadLocation, ReadPlayerFile, playerData);
        IncrementX();
    }

    /// <summary>
    /// Steps 0, 1, 2, 3 and back to 0. SaveToTxt calls this even when MayWrite held the writes
    /// back.
    /// </summary>
    public void IncrementX() => _slot = (_slot + 1) % Slots;

    /// <summary>Copies the latest pair to a folder where later saves do not overwrite it.</summary>
    public void KeepReadFiles()
    {
        if (MayWrite)
        {
            FileCopier.CopyFile(ReadLocation, Folder("keptFolder"), ReadGameFile, [""]);
            FileCopier.CopyFile(ReadLocation, Folder("keptFolder"), ReadPlayerFile, [""]);
        }
    }

    private string Folder(string name) => Path.Combine(dataFolder ?? "", name);

    private void Write(string folder, string name, string text)
    {
        if (MayWrite)
        {
            // Does nothing if the folder exists. The write after it replaces a file of the same
            // name.
            Directory.CreateDirectory(folder);
            File.WriteAllText(Path.Combine(folder, name), text);
        }
    }
}
