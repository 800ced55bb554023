namespace Marrowkit.Engine;

/// <summary>
/// Throws out small copies of a mesh. Playing, stopping and clearing also reach the particles on its node's children, so
/// an effect can have several layers. Being disabled stops and clears it.
/// </summary>
public sealed partial class Particles : View
{
    Particle[] particles = [];
    int count;
    float elapsed;
    float owed;

    public Particles(Mesh shape, Material? material = null)
    {
        Shape = shape;
        if (material is not null) SharedMaterials = [material];
    }

    public Mesh Shape { get; }

    /// <summary>Turns a flat shape to the camera. It then spins in its own plane; other shapes tumble.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Particles move with the node, where otherwise they stay behind in the world.</summary>
    public bool IsLocal { get; init; }

    public bool PlaysWhenEnabled { get; init; }
    public bool Loops { get; init; }
    public bool UsesUnscaledTime { get; init; }

    /// <summary>Seconds of one run of emitting.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>The most that live at once.</summary>
    public int Capacity { get; init; } = 64;

    /// <summary>Births a second.</summary>
    public float Rate { get; init; }

    public Burst[] Bursts { get; init; } = [];
    public Emitter Emitter { get; init; } = Emitter.Sphere();
    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; }
    public Spread Size { get; init; } = 1;

    /// <summary>Degrees a second, either way round. Particles that spin start at any angle.</summary>
    public Spread Spin { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Each particle takes one, which tints the shape.</summary>
    public Rgba[] Colours { get; init; } = [Rgba.White];

    public Func<float, float> SizeOverLife { get; init; } = _ => 1;
    public Func<float, Rgba> ColourOverLife { get; init; } = _ => Rgba.White;

    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || count > 0;
    public ReadOnlySpan<Particle> Live => particles.AsSpan(0, count);

    /// <summary>Not the game's generator: how much dust flies must never change how a run goes.</summary>
    RandomSource Chance => field ??= new(Clock.FrameCount + (int)Node.Position.X + Node.SiblingIndex);

    /// <summary>Starts a run from its beginning, unless a loop is already running.</summary>
    public void Play() => ForEachLayer(static layer => layer.StartRun());

    /// <summary>Ends the births; those alive live on.</summary>
    public void Stop() => ForEachLayer(static layer => layer.IsEmitting = false);

    public void Clear() => ForEachLayer(static layer => layer.count = 0);

    // Made with the level, behind its splash, rather than at the first burst in play.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (particles.Length == 0) particles = new Particle[Capacity];
        if (PlaysWhenEnabled) StartRun();
    }

    protected override void OnLateFrame()
    {
        var seconds = UsesUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (count > 0) Move(seconds);
        if (IsEmitting) Emit(seconds);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        (IsEmitting, count) = (false, 0);
    }

    void StartRun()
    {
        if (!IsEmitting || !Loops) (IsEmitting, elapsed, owed) = (true, 0, 0);
    }

    void ForEachLayer(Action<Particles> act)
    {
        act(this);
        for (var i = 0; i < Node.Children.Count; i++) Node.Children[i].Find<Particles>()?.ForEachLayer(act);
    }
}
