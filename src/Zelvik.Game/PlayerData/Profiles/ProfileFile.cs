using Zelvik.Rules.Scoring;

namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>The profile's file, and the older copy in the preferences that it takes over from.</summary>
internal static class ProfileFile
{
    private const string KEY_Saved_Player_Info = "Key_player_info_save";

    private static int ModeCount => Enum.GetValues<EGameMode>().Length;

    /// <summary>The stored profile, or a new guest that is not stored yet.</summary>
    public static ProfileFullData LoadOrNewData(out bool isStored)
    {
        var stored = TakeFromPreferences() ?? ReadFile();
        isStored = stored is not null;
        return stored ?? NewGuest();
    }

    public static void SavePlayerData(ProfileFullData profile) => FileCRUD.SaveToFile(Json.Write(profile), KEY_Saved_Player_Info);

    private static ProfileFullData? TakeFromPreferences()
    {
        var text = LocalData.GetString(KEY_Saved_Player_Info);
        if (text == "")
        {
            return null;
        }
        if (StoredProfile.Parse(text) is not { } stored)
        {
            PrintLog.Error("Failed to parse the copy of the player's data in the preferences.");
            return null;
        }
        Report(stored);
        if (stored.Unsound is not [])
        {
            var copy = App.Current.Prefs.KeepCopy(KEY_Saved_Player_Info);
            App.Current.Log($"The copy of the player's data in the preferences is kept as {copy}.");
        }
        LocalData.DeleteData(KEY_Saved_Player_Info);
        CheckIfGameModeSame(stored.Profile);
        SavePlayerData(stored.Profile);
        return stored.Profile;
    }

    // A copy whose every value can be used is taken first. Without one, one value must not cost all the others: the newest
    // copy is taken, with what cannot be used at its default or limit, and is written at once in place of the copies that
    // were set aside.
    private static ProfileFullData? ReadFile()
    {
        var existed = App.Current.Files.Exists(KEY_Saved_Player_Info);
        StoredProfile? newest = null, sound = null;
        App.Current.Files.Read(KEY_Saved_Player_Info, text =>
        {
            var stored = StoredProfile.Parse(text);
            newest ??= stored;
            sound = stored is { Unsound: [] } ? stored : null;
            return sound is not null;
        });
        if ((sound ?? newest) is not { } taken)
        {
            if (existed)
            {
                PrintLog.Error("Failed to load player's saved data: neither the file nor its spare copy holds a profile.");
            }
            return null;
        }

        Report(taken);
        CheckIfGameModeSame(taken.Profile);
        if (sound is null)
        {
            SavePlayerData(taken.Profile);
        }
        return taken.Profile;
    }

    private static void Report(StoredProfile stored)
    {
        foreach (var line in stored.Unsound.Concat(stored.BelowZero))
        {
            App.Current.Log(line);
        }
    }

    private static ProfileFullData NewGuest()
    {
        var profile = new ProfileFullData { id = "invalid", name = $"Guest{App.Current.Random.Next(10_000)}" };
        profile.ExtendCareersTo(ModeCount);
        return profile;
    }

    // Careers are found by index, so a file from when the modes had another order keeps only its first.
    private static void CheckIfGameModeSame(ProfileFullData profile)
    {
        if (profile.stats is [var first, { mode: not nameof(EGameMode.murder) }, ..])
        {
            profile.stats = [first];
            profile.ExtendCareersTo(ModeCount);
            SavePlayerData(profile);
        }
    }
}
