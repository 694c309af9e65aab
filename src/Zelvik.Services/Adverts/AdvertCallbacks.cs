namespace Zelvik.Services.Adverts;

/// <summary>The course of one showing: either it fails, or it opens, perhaps earns its reward, and closes.</summary>
public sealed record AdvertCallbacks(Action Opened, Action Closed, Action<string> Failed, Action? Rewarded = null);
