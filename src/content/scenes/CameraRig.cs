namespace Fenwobble.Content;

public static class CameraRig
{
    // Turned to the right, the camera sees far enough ahead on a narrow screen while the head stays large.
    public static MainCameraState PlayPose =>
        new() { localPosition = new(-5, 8.2f, -21), localRotation = new(13, 20, 0), fov = 48 };

    public static Node Build() => new("Camera follower")
    {
        new CameraFollower { gameLerp = new(6, 2.5f, 6), idleArcadeLerp = 6 },
        Lens("Main camera").With(new MainCamera { settings = Poses(), updateType = UpdateType.Step }),
    };

    /// <summary>A main camera with the sky behind it. Only one may be active at a time.</summary>
    public static Node Lens(string name) => new Node(name)
    {
        new Camera { Backdrop = Backdrop.Colour },
        new GadsmeCameraOnEnable(),
        new Node("Sky gradient")
        {
            new MeshView(Mesh.Quad, Material.Gradient(Rgba.White, Rgba.White)),
            new GradientBackground(),
            new SkinDependentCameraBackground(),
        },
    }.Tagged(Camera.MainTag);

    /// <summary>Never drawn: the camera stops where it comes into view, so it is felt as the edge of the screen.</summary>
    public static Node BackWall() => new Node("Back wall")
    {
        new BoxCollider2D { Size = new(1, 80), Offset = new(-0.5f, 0) },
        new PlayerBackWall(),
    }.OnLayer(PhysicsLayers.BackWall);

    static MainCameraSettings Poses() => new()
    {
        stateStart = PlayPose,
        stateSucceed = new()
        {
            localPosition = new(-7.5f, 9, -29),
            localRotation = new(13.5f, 26, 0),
            fov = 56,
            duration = 0.9f,
            ease = Ease.InOutSine,
        },
        stateIdleArcadeStart = new() { localPosition = new(-24, 34, 0), localRotation = new(52, 90, 0), fov = 48 },
        stateIdleArcade = new()
        {
            localPosition = new(-19, 21, 0),
            localRotation = new(44, 90, 0),
            fov = 48,
            duration = 1,
            ease = Ease.OutCubic,
        },
    };
}
