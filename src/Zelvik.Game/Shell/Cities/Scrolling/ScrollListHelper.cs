namespace Zelvik.Game.Shell.Cities.Scrolling;

/// <summary>Puts cards into a snapping list and moves it by index.</summary>
public sealed class ScrollListHelper(ScrollSnapRect list)
{
    private const long AnyPrice = -1;

    public ScrollSnapRect List => list;

    public Node GetContainer() => list.Content;

    public void AddNewItems(IEnumerable<Node> items, bool clearAll, int jumpIndex, bool needSmoothScroll)
    {
        if (clearAll)
        {
            list.Content.DestroyChildren();
        }

        list.Content.AddRange(items);
        list.Reload(resize: true, jumpIndex, needSmoothScroll);
    }

    /// <summary>Leaves the positions as they are until the next reload.</summary>
    public void AddItemToScrollView(Node item) => list.Content.Add(item);

    public void ScrollTo(int index, bool directlyPosition)
    {
        if (directlyPosition)
        {
            list.DirectJumpTo(index);
        }
        else
        {
            list.JumpTo(index);
        }
    }

    public void ScrollToUnlockedItem() => list.JumpTo(list.GetPlayableUnlockedIndex(AnyPrice));

    public void JumpToUnlockedIndex(float scrollSpeedMultiplier) =>
        list.SetInitialPositionForFirstLoad(list.GetPlayableUnlockedIndex(AnyPrice), scrollSpeedMultiplier);

    /// <summary>The further back that city lies, the faster the list goes.</summary>
    public void JumpToPlayableUnlockedIndex(int selectedIndex, long userCoins)
    {
        var playable = list.GetPlayableUnlockedIndex(userCoins);
        list.SetInitialPositionForFirstLoad(playable, Math.Clamp((selectedIndex - playable) * 0.5f, 1, 6));
    }

    public bool NeedsScrollToCenter(Node clickedItem) => list.NeedsScrollToCenter(clickedItem);
}
