namespace Zelvik.Game.PlayerData.Portraits;

/// <summary>One profile picture that the player can choose.</summary>
public sealed class AvatarData(string id, string name, Art avatarSprite)
{
    public string id { get; } = id;

    public string name { get; } = name;

    public Art avatarSprite { get; } = avatarSprite;

    /// <summary>Raised with the new value whenever <see cref="IsSelected"/> changes.</summary>
    public Signal<bool> OnSelected { get; } = new();

    public bool IsSelected
    {
        get;
        internal set
        {
            if (field != value)
            {
                field = value;
                OnSelected.Raise(value);
            }
        }
    }
}
