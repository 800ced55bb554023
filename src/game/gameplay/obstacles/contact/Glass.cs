namespace Fenwobble;

public sealed class Glass : Base
{
    public required Node unbrokenGlass;
    public required Body3D[] glassParts;

    bool isBroken;

    public event Action? onGlassBroken;

    protected override void OnWake()
    {
        foreach (var part in glassParts) part.Node.SetActive(false);
        Events.GameStarted += OnGameStarted;
    }

    protected override void OnDestroyed() => Events.GameStarted -= OnGameStarted;

    protected override void OnZoneEnter(Collider3D other)
    {
        if (isBroken || other.Owner is null) return;

        isBroken = true;
        unbrokenGlass.SetActive(false);
        foreach (var part in glassParts) part.Node.SetActive(true);
        onGlassBroken?.Invoke();
        Events.GlassBroken.Call();
    }

    void OnGameStarted() => isBroken = false;
}

/// <summary>What makes a pane solid. It gives way a moment after the glass has broken.</summary>
public sealed class GlassCollisionHideable : Base
{
    const float HoldTime = 0.5f;

    // Made with the level, and played when the glass breaks.
    TweenSequence? givingWay;

    protected override void OnWake()
    {
        PrepareDelay(ref givingWay, HoldTime, Node.Destroy);
        Node.GetAbove<Glass>().onGlassBroken += () => Replay(givingWay!);
    }
}
