using System.Globalization;
using Zelvik.Game.PlayerData.Balances;
using Zelvik.Rules.Scoring;

namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>
/// Holds the live profile and writes it whole after every change. A new guest's profile is first written at its first
/// change, or when its name is first read: the name is drawn at random, and once it has been seen it must stay.
/// </summary>
public sealed class PlayerInfoManager
{
    private ProfileFullData _profile;
    private bool _isStored;

    // A name stored with blanks at its ends or control characters in it is shown without them, and stored so at the next change.
    public PlayerInfoManager()
    {
        _profile = ProfileFile.LoadOrNewData(out _isStored);
        _profile.name = CleanName(_profile.name);
    }

    public Signal<ProfileFullData> OnPlayerInfoUpdated { get; } = new();

    public Signal<Art?> OnProfileImageUpdated { get; } = new();

    public Art? MySprite { get; private set; }

    public ProfileFullData GetProfileData() => _profile;

    public string GetPlayerName()
    {
        if (!_isStored)
        {
            Save();
        }

        return _profile.name;
    }

    public void SetPlayerData(ProfileFullData newData)
    {
        newData.name = CleanName(newData.name);
        _profile = newData;
        SaveAndInform();
    }

    public void SetPlayerName(string playerName)
    {
        playerName = CleanName(playerName);
        if (_profile.name != playerName)
        {
            _profile.name = playerName;
            Save();
        }
        OnPlayerInfoUpdated.Raise(_profile);
    }

    public void SetPlayerAvatar(string name, Art? sprite)
    {
        _profile.avatar = name;
        Save();
        MySprite = sprite;
        OnProfileImageUpdated.Raise(sprite);
    }

    public long GetStatValue(EPlayerStats stat, int modeIndex) => _profile.stats.ElementAtOrDefault(modeIndex)?.Get(stat) ?? 0;

    public long GetPlayerTotalStats(EPlayerStats stat) =>
        stat is EPlayerStats.xp or EPlayerStats.level or EPlayerStats.game_mode_point
            ? GetStatValue(stat, 0)
            : _profile.stats.Aggregate(0L, (sum, career) => Amounts.Add(sum, career.Get(stat)));

    public Career GetPlayerStatsOfAGameMode(EGameMode gameMode) =>
        _profile.stats.FirstOrDefault(career => career.mode == gameMode.ToString()) ?? new Career();

    public void IncreasePlayerStats(EPlayerStats stat, long value, int modeIndex) =>
        SetPlayerStats(stat, Amounts.Add(GetStatValue(stat, stat == EPlayerStats.xp ? 0 : modeIndex), value), modeIndex);

    public void SetPlayerStats(EPlayerStats stat, long value, int modeIndex)
    {
        if (!Enum.IsDefined(stat) || modeIndex < 0)
        {
            PrintLog.Warning("The stats to update not found.");
            return;
        }
        _profile.ExtendCareersTo(modeIndex + 1);
        foreach (var career in stat == EPlayerStats.xp ? _profile.stats : [_profile.stats[modeIndex]])
        {
            career.Set(stat, value);
        }
        SaveAndInform();
    }

    // Blanks at either end, control characters (line breaks, escapes, NUL) and line separators are no part of a name: they
    // would break it over lines on a label.
    private static string CleanName(string? name) => string.Concat((name ?? "").Where(sign => !char.IsControl(sign)
        && CharUnicodeInfo.GetUnicodeCategory(sign) is not (UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)))
        .Trim();

    private void SaveAndInform()
    {
        Save();
        OnPlayerInfoUpdated.Raise(_profile);
    }

    private void Save()
    {
        ProfileFile.SavePlayerData(_profile);
        _isStored = true;
    }
}
