using Zelvik.Game.PlayerData.Portraits;

namespace Zelvik.Game.PlayerData.Profiles;

/// <summary>Keeps a portrait showing the player's avatar.</summary>
public sealed class ProfileImageScript(Portrait image) : Component
{
    // The profile gets its picture only a moment after the start.
    private static Art? DefaultSprite => (Avatars.GetSelectedAvatar() ?? Avatars.GetAvatars().FirstOrDefault())?.avatarSprite;

    protected override void OnWake()
    {
        SetSprite(Profile.MySprite);
        Listen(Profile.OnProfileImageUpdated, SetSprite);
    }

    private void SetSprite(Art? sprite) => image.Face = sprite ?? DefaultSprite;
}
