namespace Marrowkit.Engine;

/// <summary>
/// What the host hands to the engine: everything that comes from outside. The same platform and input give the same run.
/// </summary>
public sealed record Platform
{
    public required int Seed { get; init; }

    public required TimeProvider Calendar { get; init; }

    public required Action<LogLine> LogSink { get; init; }

    public ServiceLocker Services { get; init; } = new();

    /// <summary>In memory, if left out. Handing the same store to a second world is a restart.</summary>
    public KeyValueStore Prefs { get; init; } = new();

    /// <summary>Whether the host plays what the <see cref="Mixer"/> mixes. If not, no sound is synthesised.</summary>
    public bool HasSpeaker { get; init; }

    /// <summary>The game's rectangle at start, in pixels.</summary>
    public Vector2Int ScreenSize { get; init; } = new(1080, 1920);
}
