namespace Zelvik.Game.PlayerData.Portraits;

/// <summary>The shipped avatars: paths of pictures, and names for as many of them as have one.</summary>
public sealed class AvatarDataListObj
{
    public List<string> avatarSprites { get; set; } = [];
    public List<string> avatarNames { get; set; } = [];

    /// <summary>An empty path leaves a gap in the numbering, so that a stored choice outlasts a withdrawn picture.</summary>
    public List<AvatarData> RefreshList() =>
        [.. avatarSprites.Index().Where(entry => !string.IsNullOrEmpty(entry.Item)).Select(entry => Avatar(entry.Index))];

    private AvatarData Avatar(int index)
    {
        var id = $"avatar-{index}";
        var name = avatarNames.ElementAtOrDefault(index);
        return new(id, string.IsNullOrEmpty(name) ? id : name, new SvgArt(avatarSprites[index]));
    }
}
