namespace Fenwobble.Content;

public static class CameraRig
{
    public static Node Build() => new("Camera follower")
    {
        new CameraFollower { gameLerp = new(6, 2.5f, 6) },
        new Node("Main camera")
        {
            new Camera(),
            new MainCamera { settings = Poses(), updateType = UpdateType.Step },
        }.Tagged(Camera.MainTag),
    };

    public static Node BackWall() => new Node("Back wall")
    {
        new BoxCollider2D { Size = new(1, 80), Offset = new(-0.5f, 0) },
        new PlayerBackWall(),
    }.OnLayer(PhysicsLayers.BackWall);

    static MainCameraSettings Poses() => new()
    {
        stateStart = new() { localPosition = new(-5, 8.2f, -21), localRotation = new(13, 20, 0), fov = 48 },
        stateSucceed = new() { localPosition = new(-1.5f, 8, -34), localRotation = new(12, 14, 0), fov = 60, duration = 0.9f, ease = Ease.InOutSine },
        stateIdleArcadeStart = new(),
        stateIdleArcade = new(),
    };
}
