/*
 * Lets one node trail another along the way it went. On a tick the recorder may push its pose to
 * the front of controlPoints and drop the oldest; the follower asks EvaluateState for the pose at
 * its offset and goes there, at once or by a share. The list is filled on waking, before which
 * there is no pose to compare with or return.
 */
namespace Marrowkit.PathRecord;

/// <summary>Keeps its node's recent trail: a fixed number of poses, a least distance apart.</summary>
public sealed class CustomPathRecorder : Ticker
{
    const float MarkerRadius = 0.1f;

    public bool record;
    public required int pointsCount;
    public float distanceThreshold;

    /// <summary>The newest first.</summary>
    readonly List<BasePoint> controlPoints = [];

    BasePoint CurrentPose => new(GetPosition(), GetRotation());

    public void StartRecord() => record = true;

    public void StopRecord() => record = false;

    /// <summary>
    /// Fills the whole trail with the present pose, so there is a first and a last entry to read,
    /// provided that pointsCount is at least 1. A changed pointsCount takes effect only here.
    /// </summary>
    public void ResetPoints()
    {
        controlPoints.Clear();
        controlPoints.AddRange(Enumerable.Repeat(CurrentPose, pointsCount));
    }

    public void SaveStateIfNeeded()
    {
        // Only distance counts: turning on the spot records nothing, nor does standing still with
        // a threshold of 0.
        if (!record || Vector3.Distance(GetPosition(), controlPoints[0].position) <= distanceThreshold) return;
        controlPoints.RemoveLast();
        controlPoints.AddFirst(CurrentPose);
    }

    /// <summary>The pose at a distance back along the trail; beyond its end, the oldest.</summary>
    public BasePoint EvaluateState(float offset)
    {
        // Walks back from the newest recorded pose, not from where the node is now, using up the
        // offset gap by gap. With gaps of 1 and 2, an offset of 2 leaves 1 for the second gap, so
        // t is 0.5. Coinciding poses, as after a reset, have length 0 and are passed over for
        // offsets from 0 up.
        for (var i = 1; i < controlPoints.Count; i++)
        {
            var (newer, older) = (controlPoints[i - 1], controlPoints[i]);
            var length = Vector3.Distance(newer.position, older.position);
            if (offset < length)
            {
                var t = Maths.InverseLerp(0, length, offset);
                return new(Vector3.Lerp(newer.position, older.position, t), Quaternion.Lerp(newer.rotation, older.rotation, t));
            }
            offset -= length;
        }
        return controlPoints[^1];
    }

    protected override void OnWake() => ResetPoints();

    protected override void Tick(float deltaTime) => SaveStateIfNeeded();

    protected override void OnSceneView()
    {
        if (!SceneView.IsSelected) return;
        var trail = controlPoints.ConvertAll(point => point.position);
        SceneView.Colour = Rgba.Red;
        GizmosDrawer.DrawCurvedLine(trail);
        SceneView.Colour = Rgba.Green;
        GizmosDrawer.DrawPoints(trail, MarkerRadius);
    }
}

/// <summary>Stays a distance behind on a recorder's trail.</summary>
public sealed class CustomPathFollower : Ticker
{
    public bool follow;
    public float offset;
    public bool useLerp;
    public float lerp;
    public CustomPathRecorder? customPathRecorder;

    public void StartFollow() => follow = true;

    public void StopFollow() => follow = false;

    protected override void Tick(float deltaTime)
    {
        if (!follow || !customPathRecorder.IsAlive()) return;
        var (position, rotation) = customPathRecorder.EvaluateState(offset);
        // With lerp at 5 and a tick of 0.02 seconds, a tenth of the remaining gap is closed.
        var share = useLerp ? lerp * deltaTime : 1;
        SetPosition(Maths.Lerp(GetPosition(), position, share));
        Node.TurnTowards(rotation, share);
    }
}
