namespace Zelvik.Services.Purchasing;

/// <summary>One payment for one product.</summary>
public sealed record Payment(string TransactionId, string ProductId);
