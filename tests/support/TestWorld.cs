using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Marrowkit.Testing;

/// <summary>A fresh game without a window, on a clock that the test advances. Any error that it logs fails the test.</summary>
public partial class TestWorld : IDisposable
{
    readonly List<LogLine> log = [];

    /// <param name="game">Nothing but an empty tree, if left out.</param>
    /// <param name="customise">Changes the platform: another seed, screen size or service.</param>
    public TestWorld(GameDefinition? game = null, Func<Platform, Platform>? customise = null)
    {
        FreshStatics.Restore();
        var platform = new Platform { Seed = 1, Calendar = Calendar, LogSink = log.Add };
        World = World.Start(game ?? new(), customise?.Invoke(platform) ?? platform);
        RunFrame = World.Tick;
    }

    public World World { get; }
    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2026, 3, 5, 12, 0, 0, TimeSpan.Zero));
    public float FrameTime { get; set; } = 1 / 60f;
    public IReadOnlyList<LogLine> Logged => log;

    /// <summary>Runs a frame of that length. The benchmark puts its instruments here.</summary>
    public Action<float> RunFrame { get; set; }

    /// <summary>Puts a component on a node of its own and wakes it.</summary>
    public T Add<T>(T component) where T : Component
    {
        Stage.Add(new Node(typeof(T).Name) { component });
        return component;
    }

    public void Frames(int count = 1)
    {
        for (var frame = 0; frame < count; frame++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(FrameTime));
            RunFrame(FrameTime);
        }
    }

    public void Run(float seconds) => Frames((int)MathF.Round(seconds / FrameTime));

    public void RunUntil(Func<bool> condition, float limit = 10, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > limit) throw new TimeoutException($"Waited {limit} s for {what}.\n{ErrorReport()}");
            Frames();
        }
    }

    /// <summary>Checks that an error holding this text was logged, and forgives that one.</summary>
    public void ExpectError(string text)
    {
        var index = log.FindIndex(line => line.Level == LogLevel.Error && line.Text.Contains(text));
        if (index < 0) throw new InvalidOperationException($"No error holds \"{text}\".\n{ErrorReport()}");
        log.RemoveAt(index);
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Dispose();
        var errors = ErrorReport();
        log.Clear();
        if (errors.Length > 0) throw new InvalidOperationException($"The game logged errors:\n{errors}");
    }

    string ErrorReport() => string.Join('\n', log.Where(line => line.Level == LogLevel.Error).Select(line => line.Text));
}
