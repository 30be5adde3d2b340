using Taborix.Desktop.Windowing;
using Taborix.Engine.Services;

namespace Taborix.Playtest;

/// <summary>The circumstances under which a tester plays.</summary>
public sealed record PlaytestSettings
{
    /// <summary>The folder of the player's files; by default a temporary one, removed afterwards.</summary>
    public string? DataFolder { get; init; }

    public int Seed { get; init; } = 1;

    public DateTimeOffset Clock { get; init; } = new(2026, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo TimeZone { get; init; } = TimeZoneInfo.Utc;

    /// <summary>Replaces some of the outside services, say with a store that fails.</summary>
    public Func<HostServices, HostServices>? AdaptServices { get; init; }

    /// <summary>The window to draw in; without one nothing is drawn.</summary>
    public GameWindow? Window { get; init; }
}
