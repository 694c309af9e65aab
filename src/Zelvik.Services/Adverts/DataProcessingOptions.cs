namespace Zelvik.Services.Adverts;

/// <summary>Limits on the use of the player's data, and the numbers of the place whose law asks for them.</summary>
public sealed record DataProcessingOptions(IReadOnlyList<string> Options, int Country, int State);
