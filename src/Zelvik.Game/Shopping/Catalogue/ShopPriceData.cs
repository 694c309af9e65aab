namespace Zelvik.Game.Shopping.Catalogue;

/// <summary>A price that the store once reported, kept for when it is slow or down.</summary>
public sealed record ShopPriceData(string identifier, decimal price, string? localizedPrice);
