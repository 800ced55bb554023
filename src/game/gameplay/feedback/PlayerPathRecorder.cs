namespace Fenwobble;

/// <summary>Remembers the last stretch of the player's way, so that a bot that has fallen far behind can be put on it.</summary>
public sealed class PlayerPathRecorder : Base
{
    const float DotRadius = 0.3f;

    static readonly Vector2 Origin = new(0, 0.5f);

    /// <summary>The longest step along x between two points.</summary>
    public required float thresholdPointLength;

    /// <summary>Newest first.</summary>
    readonly LinkedList<Vector2> controlPoints = new([Origin]);
    float calculatedThresholdPointLength;
    int controlPointsCount;
    Character character = null!;

    public bool IsControlPointAvailable() => controlPoints.Count == controlPointsCount;

    public Vector2 GetControlPoint() => controlPoints.Last!.Value;

    protected override void OnWake()
    {
        character = Node.Get<Character>();
        var span = ScriptableManager.GetScriptableObject<FakeMultiplayerSettings>().botSettings.beforePlayerRadius2.radius;
        controlPointsCount = (int)MathF.Ceiling(span / thresholdPointLength);
        calculatedThresholdPointLength = span / controlPointsCount;
        Events.AfterGenerationPostReset += Restart;
    }

    protected override void OnDestroyed() => Events.AfterGenerationPostReset -= Restart;

    protected override void OnPhysicsStep()
    {
        var point = character.GetAveragePosition2D();
        if (point.X - controlPoints.First!.Value.X <= calculatedThresholdPointLength) return;
        if (!IsControlPointAvailable())
        {
            controlPoints.AddFirst(point);
            return;
        }
        // The oldest point's node carries the newest, so that a full path allocates nothing.
        var oldest = controlPoints.Last!;
        controlPoints.RemoveLast();
        oldest.Value = point;
        controlPoints.AddFirst(oldest);
    }

    protected override void OnSceneView()
    {
        SceneView.Colour = Rgba.Red;
        foreach (var point in controlPoints) SceneView.Sphere(point.AtDepth(), DotRadius);
        SceneView.Colour = Rgba.Green;
        if (IsControlPointAvailable()) SceneView.Sphere(GetControlPoint().AtDepth(), DotRadius);
    }

    void Restart()
    {
        controlPoints.Clear();
        controlPoints.AddFirst(Origin);
    }
}
