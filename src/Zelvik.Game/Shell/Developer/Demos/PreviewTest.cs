/*
 * Gives the carousel base its entries, picks a view template for each and fills in the focused
 * one. The base is initialised each time the component is enabled, starting at IndexToLoad.
 */
using Zelvik.Game.Foundation.Carousel;

namespace Zelvik.Game.Shell.Developer.Demos;

/// <summary>A carousel of numbers, of which every third has a view of another kind.</summary>
public sealed class PreviewTest(ViewTemplate itemPrefab1, ViewTemplate itemPrefab2) : IScrollPreivew
{
    public IReadOnlyList<int> DataToShow { get; init; } = [1, 2, 3, 4, 5, 6];

    public int IndexToLoad { get; init; }

    protected override void OnEnable() => Init(itemPrefab1, IndexToLoad);

    protected override int GetTotalDataCount() => DataToShow.Count;

    /// <summary>
    /// Goes by index, not by number: with the default data, indexes 0 and 3 (numbers 1 and 4) get
    /// the second template.
    /// </summary>
    protected override ViewTemplate GetItemToPreview(int dataIndex) => dataIndex % 3 == 0 ? itemPrefab2 : itemPrefab1;

    protected override void ItemIsInFocus(ViewItem focusedItem, int currentDataIndex) =>
        (focusedItem as ViewTestItem)?.SetData(DataToShow[currentDataIndex]);
}
