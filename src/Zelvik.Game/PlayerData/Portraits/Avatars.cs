/*
 * Gives static access to the avatar list and choice by forwarding to the AvatarManager of the
 * current App. The manager is looked up on each call, so no state is kept here. Listeners attach
 * to its signals through the two properties, and selection requests end in its SetAvatarSelection.
 */
namespace Zelvik.Game.PlayerData.Portraits;

/// <summary>The profile pictures on offer, and the player's choice among them.</summary>
public static class Avatars
{
    public static Signal<AvatarData> OnAvatarSelected => Manager.OnAvatarSelected;

    public static Signal<IReadOnlyList<AvatarData>> OnAvatarListUpdated => Manager.OnAvatarListUpdated;

    private static AvatarManager Manager => App.Current.Get<AvatarManager>();

    public static void Init(bool triggerUpdateAvatar) => Manager.Init(triggerUpdateAvatar);

    public static IReadOnlyList<AvatarData> GetAvatars() => Manager.List;

    /// <summary>
    /// Null while no avatar carries the selected flag.
    /// </summary>
    public static AvatarData? GetSelectedAvatar() => Manager.List.FirstOrDefault(avatar => avatar.IsSelected);

    public static void SetAvatarSelection(
        string avatarId, Action<AvatarData>? onSuccess = null, Action<string>? onFailed = null) =>
        Manager.SetAvatarSelection(avatarId, onSuccess, onFailed);

    public static void SetDefaultAvatarInUse()
    {
        // The pattern matches only a list with at least one entry, so an empty list changes
        // nothing.
        if (Manager.List is [var first, ..])
        {
            SetAvatarSelection(first.id);
        }
    }

    /// <summary>Adds those whose identifier is new, for the rest of the run.</summary>
    public static void AddAvatars(IEnumerable<AvatarData> avatars) => Manager.AddAvatars(avatars);

    public static void AddNewAvatar(AvatarData avatar) => AddAvatars([avatar]);

    /// <summary>
    /// The id doubles as the display name.
    /// </summary>
    public static void AddNewAvatar(Art sprite, string id) => AddNewAvatar(new AvatarData(id, id, sprite));

    /// <summary>Forgets the player's choice.</summary>
    public static void AvatarIsNotInUse() => Manager.AvatarIsNotInUse();
}
