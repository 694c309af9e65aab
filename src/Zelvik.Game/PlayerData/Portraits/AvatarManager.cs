/*
 * Keeps the avatar list and the player's choice, which lives both as the IsSelected flag on the
 * entries and as an id in preferences. Construction loads the shipped avatars and restores the
 * choice. Later changes pass through Mark, which flags the entries with the wanted id and unflags
 * the rest, so each entry whose flag flips raises its own OnSelected.
 */
namespace Zelvik.Game.PlayerData.Portraits;

/// <summary>Holds the avatars and remembers the chosen one.</summary>
public sealed class AvatarManager
{
    private const string KEY_AVATAR_SELECTED = "key_avatar_selected";
    private const string KEY_Avatar_In_Use_Status = "KEY_Avatar_In_Use_Status";

    private readonly Preferences _prefs = App.Current.Prefs;
    private readonly List<AvatarData> _avatars = ShippedData.Load<AvatarDataListObj>("AvatarDataListObj").RefreshList();

    public AvatarManager()
    {
        var id = _prefs.GetString(KEY_AVATAR_SELECTED);
        // A stored id wins; the first avatar is taken only when the id reads as empty and the
        // in-use status is 1.
        var usesFirst = id == "" && _prefs.GetInt(KEY_Avatar_In_Use_Status) == 1;
        Mark(usesFirst ? _avatars.FirstOrDefault()?.id : id);
    }

    public Signal<AvatarData> OnAvatarSelected { get; } = new();

    public Signal<IReadOnlyList<AvatarData>> OnAvatarListUpdated { get; } = new();

    public IReadOnlyList<AvatarData> List => _avatars;

    public void Init(bool triggerUpdateAvatar)
    {
        if (triggerUpdateAvatar)
        {
            OnAvatarListUpdated.Raise(_avatars);
        }
    }

    public void SetAvatarSelection(string avatarId, Action<AvatarData>? onSuccess, Action<string>? onFailed)
    {
        if (_avatars.Count == 0)
        {
            onFailed?.Invoke("There is no avatar data to update");
            return;
        }
        Mark(avatarId);
        if (_avatars.FindLast(avatar => avatar.IsSelected) is not { } chosen)
        {
            onFailed?.Invoke($"Provided avatar id {avatarId} not found.");
            return;
        }
        // Stored before the callback and the signal run, so both find the choice already saved.
        _prefs.SetString(KEY_AVATAR_SELECTED, avatarId);
        onSuccess?.Invoke(chosen);
        OnAvatarSelected.Raise(chosen);
    }

    public void AddAvatars(IEnumerable<AvatarData> avatars)
    {
        // The filter is evaluated lazily against the growing list, so of two new avatars sharing
        // an id only the first is added.
        foreach (var avatar in avatars.Where(avatar => _avatars.All(known => known.id != avatar.id)))
        {
            _avatars.Add(avatar);
        }
        OnAvatarListUpdated.Raise(_avatars);
    }

    public void AvatarIsNotInUse()
    {
        Mark(null);
        _prefs.Delete(KEY_AVATAR_SELECTED);
        _prefs.Delete(KEY_Avatar_In_Use_Status);
    }

    private void Mark(string? selectedId) => _avatars.ForEach(avatar => avatar.IsSelected = avatar.id == selectedId);
}
