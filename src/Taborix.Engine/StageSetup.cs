using Serilog;
using Taborix.Engine.Content;
using Taborix.Engine.Storage;

namespace Taborix.Engine;

/// <summary>What a host decides about a run.</summary>
public sealed record StageSetup
{
    public ContentFiles Content { get; init; } = ContentFiles.Shipped;

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>Where progress is kept; without a file it lasts as long as the run.</summary>
    public IPreferenceFile? Save { get; init; }

    public ILogger Logger { get; init; } = Serilog.Core.Logger.None;

    /// <summary>
    /// Whether a window shows this run. Without one, what is only for the eye need not be worked out.
    /// </summary>
    public bool IsDrawn { get; init; }
}
