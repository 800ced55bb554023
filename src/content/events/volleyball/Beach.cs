namespace Fenwobble.Content;

/// <summary>What every match has, whichever its court: the two sides, the ball, the cameras and the cheering.</summary>
public static class Beach
{
    static readonly Mesh Grain = Shapes.Ball(0.5f, Rgba.White, sides: 6).Bake();
    static readonly Mesh Star = Shapes.Star(0.5f, 0.2f, Rgba.White).Bake();

    public static Node Build() => new("Beach")
    {
        Lens(),
        Shot("Lose camera", new(-1.6f, 2.6f, 0), width: 10.5f, pitch: 16, yaw: -4, priority: 1).Inactive().As(out var loseCamera),
        new Node("Win camera point")
        {
            Shot("Win camera", new(-1.8f, 2.2f, 0), width: 10, pitch: 7, yaw: 28, priority: 2).Inactive().As(out var winCamera),
            new VoleyballWinCameraPoint { winCamera = winCamera },
        },
        Ball().With(out Body2D ball),
        CharacterRig.Player().InWornSkin().With(out Player player),
        CharacterRig.Bot().InBotSkin().With(out Character bot),
        new VoleyballPlayerManager
        {
            isOpponentAtRight = true,
            ball = ball,
            player = player,
            config = VolleyballTuning.Player(),
            spawnPoint = VolleyballTuning.PlayerSpawnPoint,
            loseCamera = loseCamera,
        },
        new VoleyballBotManager
        {
            isOpponentAtRight = false,
            ball = ball,
            player = bot,
            configs = VolleyballTuning.BotSteps(),
            spawnPoint = VolleyballTuning.BotSpawnPoint,
        },
        SandSplash().With(new VoleyballBallConcededParticle()),
        Stars().At(-2.6f, 0.4f, 1.5f).With(new VoleyballWinParticle()),
        new Node("Confetti", -2, 0, 2) { Confetti.Shower(), new VoleyballSuccessParticle() },
    };

    public static Node Shot(string name, Vector3 centre, float width, float pitch, float yaw, int priority = 0) =>
        new Node(name, centre) { new CourtShot { width = width, priority = priority } }.Turned(pitch, yaw);

    static Node Lens() => new("Court camera")
    {
        CameraRig.Lens("Camera").With(out Camera camera),
        new CourtCamera { camera = camera, distance = 26, lerp = 4 },
    };

    static Node Ball()
    {
        var ball = VolleyballTuning.Ball();
        return ball.Holding(new Node("Look")
        {
            new MeshView(BeachModels.Ball(VolleyballTuning.BallRadius).Bake()),
            new BlobShadow { Radius = 0.8f, Reach = 24, FloorHeight = 0 },
        });
    }

    static Node SandSplash() => new("Sand splash")
    {
        new Particles(Grain, BeachModels.Matt)
        {
            Capacity = 30,
            Bursts = [new(30)],
            Emitter = Emitter.Cone(55, 0.4f),
            Lifetime = (0.5f, 0.9f),
            Speed = (3, 8),
            Size = (0.16f, 0.45f),
            Gravity = 14,
            Colours = [Rgba.White, Rgba.Hex(0xFFF1C9), Rgba.Hex(0xE9B86B)],
            SizeOverLife = OverLife.Shrink,
        },
    };

    static Node Stars() => new("Stars")
    {
        new Particles(Star)
        {
            Capacity = 16,
            Bursts = [new(16)],
            Emitter = Emitter.Cone(32),
            Lifetime = (1, 1.6f),
            Speed = (8, 15),
            Size = (0.5f, 0.9f),
            Spin = (120, 360),
            Gravity = 8,
            Drag = 1.5f,
            Colours = [Palette.Coin, Rgba.White, Palette.Green],
            SizeOverLife = OverLife.Shrink,
        },
    };
}
