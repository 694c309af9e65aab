namespace Zelvik.Services.Consent;

/// <summary>Who is asking. <paramref name="PretendInEea"/> lets a tester see the form from anywhere.</summary>
public sealed record ConsentRequest(bool UnderAge, bool PretendInEea = false);
