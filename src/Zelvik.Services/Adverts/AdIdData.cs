namespace Zelvik.Services.Adverts;

/// <summary>The identifier of the advert unit for each kind of advert. A kind without one is never requested.</summary>
public sealed record AdIdData
{
    public string IntrestitialId { get; init; } = "";

    public string BannerId { get; init; } = "";

    public string RecBannerId { get; init; } = "";

    public string RewardId { get; init; } = "";

    public string NativeId { get; init; } = "";

    public string AppOpenId { get; init; } = "";

    public string IntrestitialIdForEachRound { get; init; } = "";
}
