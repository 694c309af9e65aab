using Zelvik.Game.PlayerData.Prizes;
using Zelvik.Game.Shopping.Catalogue;

namespace Zelvik.Game.Shopping.Shelves;

/// <summary>One category of the catalogue, as the shop would show it on a tab.</summary>
public sealed class ShopTabData(string category, ImageData image) : ShopBaseItemData
{
    public string Category { get; } = category;

    public ImageData Image { get; } = image;

    public Signal<bool> SelectedChanged { get; } = new();

    public bool Selected
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                SelectedChanged.Raise(value);
            }
        }
    }
}
