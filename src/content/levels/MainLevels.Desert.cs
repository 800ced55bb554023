using static Fenwobble.Content.CoinPatterns;

namespace Fenwobble.Content;

// The desert: things that sting, and machines that take the player uphill.
public static partial class MainLevels
{
    /// <summary>Cacti in hollows, alone and then in rows.</summary>
    static Course PricklyPear() => new Course()
        .Ground(6).Drop(0.8f).Ground(4).Cactus(height: 1.4f, push: 350).Coins(Arc(5)).Step(0.8f)
        .Ground(8).Drop(0.8f).Ground(4).Cactus(push: 350).Coins(Arc(5)).Step(0.8f)
        .Ramp(8, 2.5f).Coins(Row(4))
        .Ground(9).Drop(0.8f).Ground(5).Cactus(x: -0.6f, height: 1.4f, push: 350).Cactus(x: 1.1f, push: 350).Coins(LongArc(6), x: 0.3f)
        .Step(0.8f)
        .Ground(4).Kerb().Gap(2, rise: -2.5f).Coins(Arc(5))
        .Ground(10).Drop(0.8f).Ground(4).Cactus(push: 350).Coins(Column(3), y: 2).Step(0.8f)
        .Ground(5).Coins(Row(3));

    /// <summary>Up a mesa by lifts, and down its far side in leaps.</summary>
    static Course GoingUp() => new Course(tickets: 1)
        .Ground(5).Coins(Row(3))
        .Lift(5).Coins(Column(3), x: -0.8f, y: -4)
        .Ground(6).Kerb().Ground(3).Cactus(height: 1.4f, push: 350).Coins(Arc(5))
        .Ground(3).Lift(4).Coins(Column(3), x: -0.8f, y: -3)
        .Ground(3).Lift(4).Coins(Column(3), x: -0.8f, y: -3)
        .Ground(2).Boxes().Ground(4)
        .Kerb().Gap(2.5f, rise: -3.5f).Coins(Arc(5)).Ground(9)
        .Kerb().Gap(2, rise: -3.5f).Coins(Arc(5)).Ground(8)
        .Ramp(7, -5).Coins(Row(5))
        .Ground(3);

    /// <summary>Drawbridges, lowered by buttons. For once it pays to stay on the ground, and the coins say so.</summary>
    static Course PressHere() => new Course()
        .Ground(10).Coins(Row(2))
        .Forgiving(course => course.Bridge(5).Coins(Row(4)).Ground(1))
        .Ground(3).Wall(height: 1).Coins(Arc(5))
        .Ground(4).Ramp(12, 3).Coins(Row(5))
        .Ground(5).Ceiling(2.2f).Coins(Row(3))
        .Bridge(4.5f, headroom: 2.2f).Coins(Row(5))
        .Ground(2).Ramp(5, -3).Coins(Row(4))
        .Ground(2);

    /// <summary>A breather: over a pyramid, up by escalator and down hands-free through whatever stands in the way.</summary>
    static Course PyramidScheme() => new Course()
        .Ground(4).Step(1).Ground(5).Coins(Row(3))
        .Escalator(11, 6).Coins(Row(7), y: 0.3f)
        .Ground(4).Wall(height: 1).Coins(Ring(6), y: 1.3f).Ground(4)
        .StopInput()
        .Ramp(12, -6).Coins(Row(8))
        .Glass().Boxes(4).Ramp(7, -3).Coins(Row(4)).Glass()
        .ResumeInput()
        .Ground(6).Kerb().Gap(2, rise: -2.5f).Coins(Arc(5))
        .Ground(7);

    /// <summary>Rakes. Hop early and they never stir.</summary>
    static Course MindYourStep() => new Course(tickets: 1)
        .Ground(4).Rake(lift: 35).Coins(Arc(5), x: -1.5f)
        .Ground(6).Rake(lift: 35).Coins(Arc(5), x: -1.5f)
        .Ground(4).Ditch(6, depth: 0.7f).Coins(LongArc(6))
        .Ground(6).Spring(8).Ground(1).Step(4.5f)
        .Ground(7).Rake(lift: 35).Coins(Arc(5), x: -1.5f)
        .Ground(7).Gap(2.8f, rise: -3).Coins(LongArc(6))
        .Ground(9);

    /// <summary>The canyon: from pillar to pillar, and over the widest part by wagon.</summary>
    static Course EndOfTheLine() => new Course()
        .Ground(11)
        .Forgiving(course => course.Ground(3).Wagon(8).Coins(Row(5), y: 0.4f).Ground(2))
        .Ground(6)
        .Kerb().Gap(2.5f, rise: -3).Coins(Arc(5)).Ground(6)
        .Kerb().Gap(2.5f, rise: -3).Coins(Arc(5)).Ground(8)
        .Forgiving(course => course.Ground(2).Wagon(10).Coins(Row(7), y: 0.4f).Ground(2))
        .Ground(10).Kerb().Ground(2).Cactus(height: 1.4f, push: 350).Coins(Arc(5))
        .Ground(4);
}
