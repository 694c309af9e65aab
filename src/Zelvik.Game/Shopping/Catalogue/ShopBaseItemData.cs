namespace Zelvik.Game.Shopping.Catalogue;

/// <summary>Anything that the shop can list: an item or a tab.</summary>
public abstract class ShopBaseItemData;
