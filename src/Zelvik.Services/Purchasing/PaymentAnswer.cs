namespace Zelvik.Services.Purchasing;

/// <summary>What the game tells the store about a payment.</summary>
public enum PaymentAnswer
{
    /// <summary>The goods are safely the player's.</summary>
    Complete,

    /// <summary>The store must keep the payment and deliver it again at its next start.</summary>
    Pending,
}
