namespace Marrowkit.Utils;

/// <summary>Spins its node, starting from the same rotation whenever it is enabled.</summary>
public sealed class Rotator : Ticker
{
    public bool isLocal = true;

    /// <summary>Degrees a second.</summary>
    public Vector3 angularVelocity;

    Quaternion enableLocalRotation;

    protected override void OnWake() => enableLocalRotation = Node.LocalRotation;

    protected override void OnEnabled() => Node.LocalRotation = enableLocalRotation;

    protected override void Tick(float deltaTime) => Node.TurnBy(angularVelocity * deltaTime, isLocal);
}

/// <summary>Spins many nodes from one hook.</summary>
public sealed class ObjectsRotator : Ticker
{
    public ObjectsBatch[] batches = [];

    public void AddAllChildrenToNewBatch() => batches = [.. batches, new() { objects = [.. Node.ActiveSubtree().Skip(1)] }];

    protected override void Tick(float deltaTime)
    {
        foreach (var batch in batches)
        {
            foreach (var node in batch.objects) node.TurnBy(batch.angularVelocity * deltaTime, batch.isLocal);
        }
    }

    public sealed class ObjectsBatch
    {
        public bool isLocal = true;

        /// <summary>Degrees a second.</summary>
        public Vector3 angularVelocity;

        public required Node[] objects;
    }
}

/// <summary>Holds a world rotation, whatever the node's parents do.</summary>
public sealed class RotationReseter : Component
{
    public Vector3 eulerAngles;

    Quaternion rotation;

    protected override void OnWake() => rotation = Rotations.FromEuler(eulerAngles);

    protected override void OnFrame() => Node.Rotation = rotation;
}
