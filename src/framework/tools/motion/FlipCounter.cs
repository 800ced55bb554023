/*
 * Watches root.Up through Check, which runs in the physics hook or the frame hook, as updateType
 * says, while counting is on. A count is made on entering the zone within angleThreshold of the
 * direction or its opposite, and wasNearFlip holds back another until the axis has left the zone.
 * Set the direction before StartCount, since that call already checks against it.
 */
namespace Marrowkit.Utils;

/// <summary>Counts a half turn each time the root's up axis comes round to a direction or to its opposite.</summary>
public sealed class FlipCounter : Base
{
    /// <summary>Degrees.</summary>
    public float angleThreshold = 20;

    public UpdateType updateType;
    public required Node root;
    public Action? onFlipCountChanged;

    bool isCounting;
    bool wasNearFlip;
    int semiFlipsCount;
    Vector3 loopDirectionChecker;

    public void SetFlipDirectionChecker(Vector3 direction) => loopDirectionChecker = direction;

    public void ResetCounter() => semiFlipsCount = 0;

    public void StartCount()
    {
        // The rotation that it starts in is no flip.
        isCounting = wasNearFlip = true;
        // Clears wasNearFlip at once if the start is outside the zone, so that the first entry
        // counts. The tally of earlier runs stays until ResetCounter.
        Check();
    }

    public void StopCount() => isCounting = false;

    public int GetSemiFlipsCount() => semiFlipsCount;

    /// <summary>
    /// Whole turns only: 3 half turns give 1.
    /// </summary>
    public int GetFullFlipsCount() => semiFlipsCount / 2;

    protected override void OnPhysicsSolved()
    {
        if (isCounting && updateType == UpdateType.Step) Check();
    }

    protected override void OnFrame()
    {
        if (isCounting && updateType != UpdateType.Step) Check();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopCount();
    }

    void Check()
    {
        var isNear = IsNear(loopDirectionChecker) || IsNear(-loopDirectionChecker);
        if (isNear == wasNearFlip) return;
        wasNearFlip = isNear;
        if (!isNear) return;

        semiFlipsCount++;
        onFlipCountChanged?.Invoke();
    }

    bool IsNear(Vector3 direction) => Maths.Angle(root.Up, direction) < angleThreshold;
}
