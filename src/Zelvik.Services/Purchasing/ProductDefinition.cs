namespace Zelvik.Services.Purchasing;

/// <summary>A product that the game wants to sell.</summary>
public sealed record ProductDefinition(string Identifier, ProductType Type);
