namespace Fenwobble.Content;

/// <summary>
/// A flat painting behind the valley, which keeps its distance from the camera. It is measured in hundredths of the screen's
/// height from the middle of the horizon: every screen shows 23 to each side and 24 up, and the hills begin at about -6.
/// Later shapes lie over earlier ones.
/// </summary>
public static class SkyPanel
{
    /// <summary>What drifts is painted once across this width, and repeats.</summary>
    public const float DriftWidth = 100;

    const float Distance = 250;
    const float HorizonHeight = 26;

    /// <summary>Behind all else that is see-through.</summary>
    const int Order = -10;

    static readonly Material Paint = new() { Shading = Shading.Unlit, IsTransparent = true, HasFog = false };
    static readonly Mesh Mote = Shapes.Disc(0.5f, Rgba.White, 8).Bake();

    /// <param name="motes">The colour of the specks that float about behind the course.</param>
    public static Template Of(Func<Model> still, Func<Model> drifting, Rgba motes)
    {
        Lazy<Mesh> stillMesh = new(() => still().Bake()), driftingMesh = new(() => drifting().Bake());
        return new(() => new("Backdrop") { Hung(stillMesh.Value, driftingMesh.Value), Motes(motes) });
    }

    static Node Hung(Mesh still, Mesh drifting)
    {
        var (camera, pose) = (StateMachineCamera.Camera.Node, CameraRig.PlayPose);
        var unit = 2 * Distance * MathF.Tan(pose.fov / 2 * Maths.DegreesToRadians) / 100;
        return new Node("Sky", camera.Position)
        {
            new PositionFollower { target = camera, updateType = UpdateType.Step },
            new Node("Panel", 0, HorizonHeight * unit, Distance)
            {
                new MeshView(still, Paint) { SortingOrder = Order },
                Drifting(drifting),
            }.Scaled(unit),
        }.Turned(pose.localRotation.X, pose.localRotation.Y);
    }

    static Node Drifting(Mesh mesh)
    {
        Node[] tiles = [Tile(0), Tile(1), Tile(2)];
        return new("Drift")
        {
            tiles,
            new ReusableMovingBackground2D { objects = tiles, length = DriftWidth, speed = 0.7f, isMoving = true },
        };

        Node Tile(int index) => new("Tile", index * DriftWidth, 0) { new MeshView(mesh, Paint) { SortingOrder = Order + 1 } };
    }

    static Node Motes(Rgba colour) => new("Motes")
    {
        new PlayerFollowBackground(),
        new Node("Source", 14, 2, 12)
        {
            new Particles(Mote, Paint)
            {
                FacesCamera = true,
                PlaysWhenEnabled = true,
                Loops = true,
                Rate = 7,
                Capacity = 32,
                Emitter = Emitter.Box(30, 14, 12, angle: 40),
                Lifetime = (3, 4.5f),
                Speed = (0.3f, 0.8f),
                Size = (0.22f, 0.42f),
                Colours = [colour],
                SizeOverLife = OverLife.Puff,
            },
        },
    };
}
