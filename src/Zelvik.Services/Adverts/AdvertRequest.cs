namespace Zelvik.Services.Adverts;

/// <summary>What to load, from which advert unit, and whether it may be chosen for this player in particular.</summary>
public sealed record AdvertRequest(AdvertFormat Format, string Unit, bool NonPersonalised = false);
