using Zelvik.Game.PlayerData.Portraits;

namespace Zelvik.Game.Shell.Profiles;

/// <summary>One cell of the avatar picker.</summary>
public sealed class AvatarView(Portrait profileImage, Node selectionIndicator, Button profileButton) : Component
{
    private Lifetime? _binding;

    public bool IsMarked => selectionIndicator.Active;

    public void SetData(AvatarData data, Action<AvatarData> onSelected)
    {
        _binding?.Stop();
        _binding = new Lifetime(this);
        data.OnSelected.Subscribe(_binding, SetSelection);
        profileButton.Clicked.Subscribe(_binding, () => onSelected(data));
        (profileButton.Name, profileImage.Face) = (data.id, data.avatarSprite);
        SetSelection(data.IsSelected);
    }

    private void SetSelection(bool isSelected) => selectionIndicator.Active = isSelected;
}
