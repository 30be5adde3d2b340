namespace Taborix.Engine.Timing;

/// <summary>What a routine yields. It holds no progress, so one value can serve any number of routines.</summary>
public readonly struct Wait
{
    /// <summary>The next step, also while game time stands.</summary>
    public static Wait NextFrame => default;

    internal float Duration { get; private init; }

    internal bool IsRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Steps { get; private init; }

    /// <summary>Game time; 0 means the next step.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Tested at once and then every step, so a condition that already holds costs no frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps as part of this routine: they begin at once and stop with it.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };
}
