namespace Zelvik.TestHost;

/// <summary>A wall clock that moves only when told to, in a time zone without summer time.</summary>
public sealed class ManualClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2030, 3, 4, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);
}
