/*
 * Builds a level around one piece, starts the game on it and runs until the piece has had its
 * effect. The table of cases holds, by name, how a piece is laid and when it counts as done, with
 * an optional sound event and a node to drop the head on. One test runs the whole table; the other
 * picks a few machines and works each three times over. Both lay their level through PlayedOn and
 * measure the head from the start of the piece.
 */
using static Fenwobble.Play.PlayedGame;

namespace Fenwobble.Play;

/// <summary>Each piece meets the real head, which only rolls unless a case puts it somewhere.</summary>
public class PieceTests
{
    /// <summary>
    /// The length of flat ground before the piece. Taking it from the head's X turns a place in the
    /// level into a place on the piece.
    /// </summary>
    const float Approach = 4;

    /// <summary>
    /// An entry here is enough for the first test to run a new piece. Up and Right are directions
    /// of length 1, so their parts tell angles: the last domino is down once its Up.Y is below 0.5,
    /// a tilt of more than 60 degrees. The cactus is done when the head flies backwards faster than
    /// 2, and the crate when the head has all but stopped between 5.5 and 6.2.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["spring"] = new(course => course.Spring(9).Ground(9), head => head.Y > 8),
        ["flipper"] = new(course => course.Flipper(8).Gap(4).Ground(20), head => head.X > 14 && head.Y > 0),
        ["seesaw"] = new(course => course.Seesaw(), head => head.Y > 5),
        ["bumper"] = new(course => course.Ground(2).Bumper(0, 1), _ => CoinsManager.GetInstance().GetCoinsCount() > 0),
        ["updraught"] = new(course => course.Updraught(5), head => head.Y > 4),
        ["lift"] = new(course => course.Lift(7), head => head is { X: > 5, Y: > 7 }),
        ["escalator"] = new(course => course.Escalator(10, 5), head => head is { X: > 12, Y: > 5 }),
        ["stairs"] = new(course => course.Stairs(5), head => head is { X: > 11, Y: > 0 }),
        ["bubbles"] = new(
            course => course.Bubbles(1), head => head is { X: > 4.5f, Y: > -0.3f } && Hero.IsAnyPartGrounded(), DropOn: "Raft"),
        ["wagon"] = new(course => course.Wagon(14), head => head is { X: > 13, Y: > 0 }, DropOn: "Wagon"),
        ["ferris wheel"] = new(
            course => course.FerrisWheel(),
            head => head is { X: > 9.5f, Y: > -1.5f } && Hero.IsAnyPartGrounded(),
            DropOn: "Cabin"),
        ["glass"] = new(course => course.Glass(), head => head.X > 4, () => Events.GlassBroken),
        ["boxes"] = new(course => course.Ground(2).Boxes(4).Boxes(4), head => head.X > 14, () => Events.PlayerHitBox),
        ["dominoes"] = new(
            course => course.Dominoes(6), _ => Stage.FindAll<Domino>()[^1].Node.Up.Y < 0.5f, () => Events.DominoSoundCollision),
        ["ball"] = new(course => course.Ground(2).Ball(), head => head.X > 3, () => Events.DynamicObstacleSoundCollision),
        ["reeds"] = new(
            course => course.Ground(4).Reeds(1), _ => Stage.FindAll<DeviationObstacle>()[0].Node.Up is { X: > 0.2f, Y: < 0.9f }),
        ["cactus"] = new(course => course.Ground(2).Cactus(), _ => Hero.GetAverageSpeed() < -2, () => Events.PlayerHitPushable),
        ["rake"] = new(course => course.Rake(), _ => Stage.FindAll<Rake>()[0].joint.Node.Right.Y > 0.9f),
        ["bridge"] = new(course => course.Bridge(7), head => head is { X: > 13, Y: > 0 }),
        ["crate"] = new(course => course.CrateStep(), head => head.X is > 5.5f and < 6.2f && Hero.GetAverageSpeed() < 0.1f),
    };

    /// <summary>
    /// Pairs each piece with a start at once and a start after a minute in the menu.
    /// </summary>
    public static IEnumerable<object[]> Runs =>
        from name in Cases.Keys from wait in new[] { 0, 60 } select new object[] { name, wait };

    static Character Hero => PlayerManager.GetPlayer();

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_piece_does_its_job_after_the_level_has_moved(string piece, int secondsInMenu)
    {
        var (lay, isDone, sound, dropOn) = Cases[piece];
        using var game = PlayedOn(lay);
        // A piece without a sound counts as heard from the start, so the last assertion holds for
        // it.
        var isHeard = sound is null;
        // Adding the handler subscribes it. The event is asked for only now, when the game exists,
        // and not when the table was built.
        _ = sound is null ? null : sound() + (() => isHeard = true);
        game.Run(secondsInMenu);

        game.Tap();
        game.RunUntil(() => TestPlayer.Whereabouts.X > 0, limit: 15);
        if (dropOn is not null)
        {
            // Of the nodes with that name the highest is taken, and the head is put 0.7 above it.
            var seat = IGenerationManager.spawnedLevel!.Node.Subtree()
                .Where(node => node.Name == dropOn).MaxBy(node => node.Position.Y)!;
            Hero.Teleport(seat.Position.X, seat.Position.Y + 0.7f);
        }

        game.RunUntil(() => isDone(TestPlayer.Whereabouts - new Vector2(Approach, 0)), limit: 15, what: $"the {piece}");
        Assert.True(isHeard);
    }

    [Theory]
    [InlineData("spring")]
    [InlineData("flipper")]
    [InlineData("lift")]
    [InlineData("seesaw")]
    [InlineData("rake")]
    public void A_machine_comes_to_rest_and_works_again(string piece)
    {
        var (lay, isDone, _, _) = Cases[piece];
        using var game = PlayedOn(course => lay(course.HoldBackWall()));
        game.Tap();
        game.RunUntil(() => TestPlayer.Whereabouts.X > 0, limit: 15);

        for (var pass = 1; pass <= 3; pass++)
        {
            game.RunUntil(IsDone, limit: 15, what: $"pass {pass} of the {piece}");

            // Teleport takes a place in the world, so the level's own X is added; the head ends up
            // 2 before the piece. It stays unrolled for six seconds while the piece settles. The
            // condition must then be false again, which for the rake means that it has swung back;
            // otherwise the next pass would succeed at once on the old state.
            Hero.Teleport(IGenerationManager.spawnedLevel!.Node.Position.X + Approach - 2, 0.6f);
            Hero.OnStopRoll();
            game.Run(6);
            Assert.False(IsDone());
            Hero.OnStartRoll();
        }

        bool IsDone() => isDone(TestPlayer.Whereabouts - new Vector2(Approach, 0));
    }

    static PlayedGame PlayedOn(Func<Course, Course> lay) => new(prepare: (assets, _) =>
    {
        var settings = assets.Get<GameSettings>();
        settings.levels = [new(() => lay(new Course().Ground(Approach)).Ground(12).Build())];
        // The list now holds a single level, so the loop has to begin at the first.
        settings.loopLevelsFromLevel = 1;
    });

    /// <param name="IsDone">Is given the head's place, counted from the start of the piece.</param>
    sealed record Case(Func<Course, Course> Lay, Func<Vector2, bool> IsDone, Func<Event>? Sound = null, string? DropOn = null);
}
