namespace Marrowkit.Engine;

/// <summary>Builds something from a spline: when it is added or edited, and from then on whenever the spline changes.</summary>
public abstract class SplineTool : Component
{
    Spline? followed;

    public Spline? Spline { get; set; }
    public bool AutoUpdate { get; set; } = true;

    public abstract void PathUpdated();

    protected override void OnAdded() => OnEdited();

    protected override void OnEdited()
    {
        Follow(Spline);
        OnSplineUpdated();
    }

    protected override void OnDestroyed() => Follow(null);

    void Follow(Spline? spline)
    {
        followed?.Updated -= OnSplineUpdated;
        followed = spline;
        followed?.Updated += OnSplineUpdated;
    }

    void OnSplineUpdated()
    {
        if (AutoUpdate) PathUpdated();
    }
}
