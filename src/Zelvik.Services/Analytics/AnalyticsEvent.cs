namespace Zelvik.Services.Analytics;

/// <summary>A named event with at most one text parameter.</summary>
public sealed record AnalyticsEvent(string Name, string? Parameter = null, string? Value = null);
