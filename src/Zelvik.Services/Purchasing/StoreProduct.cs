namespace Zelvik.Services.Purchasing;

/// <summary>A product as the store knows it, priced in the player's money.</summary>
public sealed record StoreProduct(string Identifier, decimal Price, string PriceText, bool IsAvailable = true);
