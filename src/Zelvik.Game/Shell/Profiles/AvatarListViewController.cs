/*
 * Refills the avatar grid whenever the component is enabled. OnEnable makes sure that an avatar is
 * selected and then calls LoadData, whose ItemsLoaded callback binds the cells to the data. A tap
 * comes back through OnItemSelected, which hands the avatar's id to Avatars.
 */
using Zelvik.Game.PlayerData.Portraits;

namespace Zelvik.Game.Shell.Profiles;

/// <summary>Lists the avatars and selects the one that is tapped.</summary>
public sealed class AvatarListViewController(ScrollView list, Func<Node> cell)
    : ItemListController<AvatarData, AvatarView>(list.Content, cell)
{
    public void LoadData(IEnumerable<AvatarData> avatars) => ManageTheList(avatars, ItemsLoaded);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Comes before the load, because each cell copies IsSelected when it is bound.
        if (Avatars.GetSelectedAvatar() is null)
        {
            Avatars.SetDefaultAvatarInUse();
        }

        LoadData(Avatars.GetAvatars());
        list.Offset = 0;
    }

    private static void OnItemSelected(AvatarData avatar) => Avatars.SetAvatarSelection(avatar.id);

    private void ItemsLoaded()
    {
        EnableTotalItems(DataList.Count);
        // Cells and avatars are paired by position, and Zip stops at the shorter of the two.
        foreach (var (view, avatar) in ViewItemList.Zip(DataList))
        {
            view.SetData(avatar, OnItemSelected);
        }
    }
}
