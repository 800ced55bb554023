using static Fenwobble.Content.CoinPatterns;

namespace Fenwobble.Content;

// The valley of sweets: a fairground, where little of the ground stands still.
public static partial class MainLevels
{
    /// <summary>A pinball table: bumpers that pay, over springs that send the head into them, and a drain to hop.</summary>
    static Course Pinball() => new Course()
        .Ground(8).Bumper(1, 3.6f).Coins(Row(3))
        .Ground(3).Wall(height: 1.2f).Coins(Arc(5))
        .HoldBackWall()
        .Ground(7).Spring(8).Bumper(-0.6f, 6.5f).Bumper(4, 5.8f).Coins(Column(4), x: 1, y: 1.5f)
        .Ground(9).Bumper(-1, 5.5f).Bumper(2.5f, 6.5f).Coins(Row(4))
        .ReleaseBackWall()
        .Ditch(8, depth: 1).Bumper(-1.5f, 2.2f).Bumper(1.8f, 4.5f).Coins(Row(5), y: -1)
        .Ground(3).Kerb().Ground(4.5f).Gap(2).Coins(Arc(5))
        .Ground(3).Flipper(10).Ground(12).Bumper(-2.5f, 6.5f).Bumper(1, 5.8f).Bumper(4.5f, 5.2f).Coins(Row(6))
        .Ground(4);

    /// <summary>Rafts on bubbles.</summary>
    static Course Fizz() => new Course(tickets: 1)
        .Ground(3)
        .Forgiving(course => course.Ground(5).Bubbles(1, gap: 0.8f).Coins(Arc(6, span: 8, top: 3.5f)).Ground(2))
        .Ground(6).Coins(Row(3))
        .Bubbles(3, gap: 1, rise: -2.5f).Coins(Row(8), y: 1)
        .Ground(9).Reeds(4).Boxes().Ground(4)
        .Forgiving(course => course.Ground(3).Bubbles(2, gap: 0.8f, rise: 1).Coins(Row(8), y: 1.5f).Ground(2))
        .Ground(6).Coins(Row(3));

    /// <summary>The big wheel, twice.</summary>
    static Course RoundWeGo() => new Course()
        .Ground(3)
        .Forgiving(course => course.Ground(5).FerrisWheel(reach: 2.8f).Coins(Arc(5, span: 8, top: 3.4f), x: 1.4f).Ground(2))
        .Ground(7).Bumper(0, 5.2f).Coins(Row(3))
        .Ramp(6, 2).Coins(Row(4)).Ground(4)
        .FerrisWheel().Coins(Arc(5, span: 8, top: 3.4f)).Drop(1.5f)
        .Ground(8).Dominoes(6).Coins(Row(4), y: 2)
        .Ground(4).Gap(2, rise: -1.5f).Coins(Arc(5))
        .Ground(5);

    /// <summary>A breather: one hop sets off a ride that plays itself, and two short hops end it.</summary>
    static Course SugarRush() => new Course()
        .Ground(3).Wall(height: 1).Coins(Arc(5)).Ground(4)
        .StopInput()
        .Ground(5).Spring(7).Coins(Column(4), x: 1.2f, y: 2).Step(3.5f)
        .Ground(4).Glass().Ramp(9, -4).Coins(Row(6))
        .Ground(3).Flipper().Ground(10).Coins(Arc(6, span: 9), x: -2)
        .Boxes(4).Escalator(8, 4).Coins(Row(5), y: 0.3f)
        .Ground(2).ResumeInput()
        .Ground(1.5f).Gap(2, rise: -1).Coins(Arc(3, span: 4, top: 3))
        .Ground(6).Gap(1.5f).Coins(Arc(5))
        .Ground(4);

    /// <summary>Two roads: a shelf full of coins for whoever can stay up, and a slow one below for whoever cannot.</summary>
    static Course LayerCake() => new Course(tickets: 1)
        .Ground(4).Spring(8)
        .Ground(14).Ledge(9, height: 5.5f, x: -1.5f).Coins(Row(6), x: -1.5f, y: 5.5f).Coins(Row(2))
        .Ground(13).Ledge(7, height: 6.5f, x: -3.5f).Coins(Row(5), x: -3.5f, y: 6.5f)
        .Ditch(3, depth: 1)
        .Ground(3).Seesaw().Coins(Arc(5, span: 5, top: 7))
        .Ground(10).Ledge(6, height: 4.5f, x: -1.5f).Coins(Row(4), x: -1.5f, y: 4.5f)
        .Ground(7).Gap(1.5f).Coins(LongArc(6))
        .Ground(6);

    /// <summary>Hardly any ground: from a fan to the keys to a wagon.</summary>
    static Course Fairground() => new Course()
        .Ground(4).Updraught(7).Coins(Row(5), y: 3)
        .Ground(8).Stairs(4).Coins(Row(5), y: 1)
        .Ground(6).Wagon(6).Coins(Row(4), y: 0.4f)
        .Ground(9).Bumper(0, 4.2f)
        .Gap(1.75f, rise: 0.5f).Coins(LongArc(6)).Platform(7)
        .Bubbles(1, gap: 0.8f).Coins(Arc(6, span: 8, top: 3.5f))
        .Ground(8);
}
