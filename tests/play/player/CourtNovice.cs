namespace Fenwobble.Play;

/// <summary>
/// Someone new to volleyball who knows only the picture: the ball, its own head and the net where they are drawn. It measures
/// in head sizes on the screen, reckons the ball's arc from how it has been seen to fly, a little wrong at every rally, and
/// serves when the ball hangs still. It is as quick and as unsteady as a <see cref="Novice"/>.
/// </summary>
public sealed class CourtNovice : CourtPlayer
{
    /// <summary>Seconds of sightings that the eye reckons an arc from.</summary>
    const float Memory = 0.24f;

    /// <summary>At most this share too strong or too weak: how far a person's sense of the arc's bend is off.</summary>
    const float ArcMisjudgement = 0.25f;

    /// <summary>Head sizes a second: slower than this, the ball is seen to hang still.</summary>
    const float StillBall = 0.2f;

    const float ServeAfterStill = 0.4f;

    readonly Node ball = VoleyballPlayerManager.GetInstance().ball.Node;
    readonly Node net = Court.Node.FindBelow<CapsuleCollider2D>()!.Node;
    readonly Queue<(float Time, Vector2 Place)> sightings = new();
    Vector2 seenPlace;
    Vector2 seenVelocity;
    Vector2 seenBend;
    Vector2 head;
    float stillSince;
    float arcError;

    public CourtNovice(TestWorld game, int person, int attempt = 1) : this(game, person, attempt, Persons.NatureOf(person))
    {
    }

    CourtNovice(TestWorld game, int person, int attempt, Persons.Nature nature)
        : base(game, Persons.SeedOf(person, attempt), nature.ReactionTime, nature.TimingSpread)
    {
    }

    protected override bool IsServeDue => Clock.Time > stillSince + ServeAfterStill;

    /// <summary>Lower than half a head above the ground: the head stands on it.</summary>
    protected override bool IsOnTheGround => head.Y < 1;

    protected override (Vector2, Vector2, Vector2, float) Ball => (seenPlace, seenVelocity, seenBend * (1 + arcError), head.X);

    protected override void OnServe() => arcError = Chance.Range(-ArcMisjudgement, ArcMisjudgement);

    // The arc from three glimpses of the ball's flight: its speed between the first and the last, its bend from how the speed changed.
    protected override void Look()
    {
        var eye = Camera.Main!.Viewpoint;
        var (foot, drawnHead) = (OnScreen(eye, net.DrawMatrix.Translation), DrawnHead);
        var headSize = OnScreen(eye, drawnHead + Vector3.UnitY * 2 * CharacterRig.Radius) - OnScreen(eye, drawnHead);
        var unit = Math.Max(headSize.Length(), 1e-3f);
        head = (OnScreen(eye, drawnHead) - foot) / unit;
        seenPlace = (OnScreen(eye, ball.DrawMatrix.Translation) - foot) / unit;

        sightings.Enqueue((Clock.Time, seenPlace));
        while (sightings.Peek().Time < Clock.Time - Memory) sightings.Dequeue();
        var glimpses = sightings.Chunk(Math.Max(sightings.Count / 3, 1))
            .Select(chunk => (Time: chunk.Average(seen => seen.Time), Place: Mean(chunk.Select(seen => seen.Place)))).ToList();
        if (glimpses.Count >= 3 && glimpses[2].Time > glimpses[0].Time)
        {
            var (early, late) = (Rate(glimpses[0], glimpses[1]), Rate(glimpses[1], glimpses[2]));
            seenVelocity = Rate(glimpses[0], glimpses[2]);
            seenBend = (late - early) / ((glimpses[2].Time - glimpses[0].Time) / 2);
        }
        if (seenVelocity.Length() > StillBall) stillSince = Clock.Time;

        static Vector2 Rate((float Time, Vector2 Place) from, (float Time, Vector2 Place) to) =>
            (to.Place - from.Place) / Math.Max(to.Time - from.Time, 1e-3f);
    }

    static Vector2 Mean(IEnumerable<Vector2> points) => points.Aggregate(Vector2.Zero, (sum, point) => sum + point) / points.Count();

    static Vector2 OnScreen(in Viewpoint eye, Vector3 point) => eye.ToViewport(point).XY * TestWorld.ScreenCentre * 2;

    // The head is drawn between its two halves.
    static Vector3 DrawnHead => Hero.physicsHead is PhysicsHead drawn
        ? (drawn.headBottom.Node.DrawMatrix.Translation + drawn.headUp.Node.DrawMatrix.Translation) / 2
        : Hero.GetAveragePosition();
}
