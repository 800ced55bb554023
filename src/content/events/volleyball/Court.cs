namespace Fenwobble.Content;

/// <summary>The plan of a court. The player stands left of the net, at x = 0. A shorter half is easier to defend.</summary>
public sealed record Court(int ScoreToWin, float PlayerHalf, float BotHalf, float NetHeight, Shore Shore)
{
    /// <summary>The ball goes no higher, which keeps it in view on the squarest screen.</summary>
    public const float Ceiling = 10;

    const float NetThickness = 0.3f;
    const float BarrierThickness = 0.8f;
    const float WallThickness = 4;
    const float Margin = 0.95f;
    const float SandZoneDepth = 0.04f;

    /// <summary>In front of the court, yet far enough from the camera to stay above the banner on a square screen.</summary>
    const float BoardsDepth = -4;

    /// <summary>Where the boards stand while a result screen is shown: either side of its ball, seen by the win and lose cameras.</summary>
    static readonly Vector3 OurResultPlace = new(-5, 2.6f, 1);
    static readonly Vector3 TheirResultPlace = new(2, 2.6f, 0);

    /// <summary>A hop that brushes a wall must not cling to it.</summary>
    static Surface2D Slippery => new() { Friction = 0 };

    float Width => PlayerHalf + BotHalf;
    float Middle => (BotHalf - PlayerHalf) / 2;

    /// <param name="feature">What else hangs, blows or turns over this court.</param>
    public Template<VoleyballLevel> Template(Func<Node>? feature = null)
    {
        Lazy<Mesh> look = new(() => new Model { Shore.Scenery().At(Middle, 0), Fittings() }.Bake());
        return new(() => new Node("Court")
        {
            new VoleyballLevel { scoreToWin = ScoreToWin },
            new MeshView(look.Value, BeachModels.Matt),
            Shore.Motion().At(Middle, 0),
            Beach.Shot("Play camera", new(Middle, 3.9f, 0), Width + 2 * Margin, pitch: 12, yaw: 11),
            Solid("Sand", Middle, -WallThickness / 2, Width + 2 * WallThickness, WallThickness, new()),
            Fence(),
            Solid("Heads' barrier", 0, Ceiling / 2, BarrierThickness, 2 * Ceiling, Slippery).OnLayer(PhysicsLayers.BackWall),
            Half(VoleyballCharacterType.player, -PlayerHalf),
            Half(VoleyballCharacterType.bot, BotHalf),
            ScoreTable("YOU", Palette.Green, VoleyballCharacterType.bot, OurResultPlace).At(Middle - 2.25f, 0, BoardsDepth),
            ScoreTable("RIVAL", Palette.Danger, VoleyballCharacterType.player, TheirResultPlace)
                .At(Middle - 0.05f, 0, BoardsDepth - 0.43f),
        }.Holding(feature is null ? [] : [feature().OnLayer(PhysicsLayers.Court)]));
    }

    static Node Solid(string name, float x, float y, float width, float height, Surface2D surface) =>
        new(name, x, y) { new BoxCollider2D { Size = new(width, height), Surface = surface } };

    static Node Half(VoleyballCharacterType side, float end) => new($"Half of {side}", end / 2, 0)
    {
        new BoxCollider2D { Size = new(Math.Abs(end), 2 * SandZoneDepth), IsZone = true },
        new VoleyballBallTrigger { characterTypeField = side },
    };

    // A side's score is what the other side has conceded.
    Node ScoreTable(string caption, Rgba colour, VoleyballCharacterType opponent, Vector3 resultPlace) =>
        new Node($"Score of {caption}")
    {
        new MeshView(BeachModels.ScoreBoard(colour).Bake(), BeachModels.Matt),
        new Node("Face")
        {
            UiRect.Centre(240, 150),
            new Canvas { IsInWorld = true },
            Kit.Text(UiRect.Centre(200, 44, y: 48), caption, 38),
            Kit.RichText(UiRect.Centre(110, 110, x: -26, y: -22), "0", 92, colour).With(out RichLabel score),
            Kit.Body(UiRect.Centre(80, 60, x: 52, y: -34), $"/{ScoreToWin}", 46),
        }.At(0, 0.95f, -0.12f).Scaled(0.01f),
        new VoleyballTableScore { text = score, characterWhoConceded = opponent },
        new VoleyballResultPlace { resultPosition = resultPlace },
    }.Turned(x: 10, y: 11).Scaled(0.85f);

    Node Fence() => new Node("Fence")
    {
        Solid("Left", -PlayerHalf - WallThickness / 2, Ceiling / 2, WallThickness, 2 * Ceiling, Slippery),
        Solid("Right", BotHalf + WallThickness / 2, Ceiling / 2, WallThickness, 2 * Ceiling, Slippery),
        Solid("Top", Middle, Ceiling + WallThickness / 2, Width, WallThickness, Slippery),
        new Node("Net") { new CapsuleCollider2D { Size = new(NetThickness, 2 * NetHeight), Surface = Slippery } },
    }.OnLayer(PhysicsLayers.Court);

    Model Fittings() => new()
    {
        BeachModels.Net(NetHeight, Shore.Trim),
        BeachModels.Pitch(Width, Shore.Sand.Darker(0.07f), Shore.Trim).At(Middle, 0),
        BeachModels.Frame(Width, Ceiling).At(Middle, 0),
    };
}
