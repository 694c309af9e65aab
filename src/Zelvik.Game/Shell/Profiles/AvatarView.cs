/*
 * Shows one avatar and passes taps on it to whoever bound the cell. SetData may be called again
 * with other data: it replaces the subscription, the tap action and the picture together. The mark
 * then follows the avatar's OnSelected event.
 */
using Zelvik.Game.PlayerData.Portraits;

namespace Zelvik.Game.Shell.Profiles;

/// <summary>One cell of the avatar picker.</summary>
public sealed class AvatarView(Portrait profileImage, Node selectionIndicator, Button profileButton) : Component
{
    private Lifetime? _binding;
    private Action? _onSelectedAction;

    public bool IsMarked => selectionIndicator.Active;

    public void SetData(AvatarData data, Action<AvatarData> onSelected)
    {
        // Without this, the avatar shown before would go on switching this cell's mark.
        _binding?.Stop();
        _binding = data.OnSelected.Subscribe(this, SetSelection);
        (_onSelectedAction, profileButton.Name) = (() => onSelected(data), data.id);
        SetImage(data.avatarSprite);
        // The subscription brings later changes, so the present state is set by hand.
        SetSelection(data.IsSelected);
    }

    public void SetImage(Art? sprite) => profileImage.Face = sprite;

    public void SetSelection(bool isSelected) => selectionIndicator.Active = isSelected;

    /// <summary>
    /// Attached once. The handler looks up _onSelectedAction at each tap, so new data needs no new
    /// listener.
    /// </summary>
    protected override void OnWake() => Listen(profileButton.Clicked, OnItemClicked);

    private void OnItemClicked() => _onSelectedAction?.Invoke();
}
