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
        if (Parse(text) is not { } profile)
        {
            PrintLog.Error("Failed to parse the copy of the player's data in the preferences.");
            return null;
        }
        LocalData.DeleteData(KEY_Saved_Player_Info);
        CheckIfGameModeSame(profile);
        SavePlayerData(profile);
        return profile;
    }

    private static ProfileFullData? ReadFile()
    {
        var existed = App.Current.Files.Exists(KEY_Saved_Player_Info);
        var profile = Parse(App.Current.Files.Read(KEY_Saved_Player_Info, text => Parse(text) is not null));
        if (profile is not null)
        {
            CheckIfGameModeSame(profile);
        }
        else if (existed)
        {
            PrintLog.Error("Failed to load player's saved data: neither the file nor its spare copy holds a profile.");
        }
        return profile;
    }

    // A name stored with blanks at its ends, as names once were, is shown without them and stored so at the next change.
    private static ProfileFullData? Parse(string? text)
    {
        if (!Json.TryRead<ProfileFullData>(text, out var profile) || profile.stats.Any(career => career is null))
        {
            return null;
        }

        profile.name = profile.name?.Trim() ?? "";
        return profile;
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
