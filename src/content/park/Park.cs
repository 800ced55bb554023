/*
 * Builds the park's tree of nodes, set 70 units along z behind the course. Build makes the
 * managers, the spawn point, the walker and a bare floor collider straight away, while the lawn,
 * road, pads and strollers go to SceneryOnDemand as a template tied to PreEnterIdleArcadeFinish.
 * The pads form a chain of three stretches: pad 3 carries an Opening given SecondStretch, and pad
 * 6 within that carries one given ThirdStretch.
 */
namespace Fenwobble.Content;

/// <summary>The amusement park behind the finish. Its road runs away from the camera, with pads on either side.</summary>
public static partial class Park
{
    /// <summary>Far enough behind the course for that to be out of view.</summary>
    const float SetBack = 70;

    const float WalkerRadius = 0.75f;

    /// <summary>From the middle of the road to the pads, and to the hedges.</summary>
    const float PadSide = 4.8f;

    /// <inheritdoc cref="PadSide"/>
    const float HedgeSide = 8;

    const float GateZ = -5;
    const float RowSpacing = 12;
    const float FirstRow = 3;
    /// <summary>
    /// Five rows of 12 and 2 to spare, so 62. The five are the rows given to Road and to the two
    /// Openings, 2 + 2 + 1, and another row there needs a change here too.
    /// </summary>
    const float EndZ = 5 * RowSpacing + 2;

    /// <summary>
    /// The floor is 4 thick about y = −2, so its top is at 0, and it runs from z = −31 to 93 within
    /// the grounds. The walker has to come before the last manager, which takes the reference.
    /// </summary>
    public static Node Build() => new("Park")
    {
        new IdleArcadeUnlocksManager(),
        new Node("Behind the finish")
        {
            new IdleArcadeFinish(),
            new Node("Grounds", 0, 0, SetBack)
            {
                new Node("Spawn point", 0, WalkerRadius) { new PlayerIdleArcadeSpawnPoint() }.Turned(y: 180),
                Walker().With(out CharacterIdleArcade walker),
                Solid(new(0, -2, EndZ / 2), new(60, 4, 2 * EndZ)),
                new SceneryOnDemand(IdleArcadeEvents.PreEnterIdleArcadeFinish, new Template(Grounds)),
            },
        },
        new IdleArcadePlayerManager { character = walker },
    };

    /// <summary>
    /// The origin is the ball's centre, so the shadow at 0.14 − 0.75 = −0.61 lies 0.14 above the
    /// floor. The body's rotation is frozen and the head turns under Roll, which keeps the shadow
    /// beneath it.
    /// </summary>
    static Node Walker() => new Node("Walker", 0, WalkerRadius)
    {
        new Body3D { Friction = 0, Frozen = FrozenAxes.Rotation },
        new SphereCollider3D { Radius = WalkerRadius },
        new CharacterIdleArcade(),
        new Node("Roll") { new CharacterIdleArcadeHeadRotation { radius = 1.2f } }
            .Holding(new Node("Skin") { new PlayerIdleArcadeHead() }.Turned(y: 180)),
        new Node("Shadow", 0, 0.14f - WalkerRadius) { Pieces.Look("walker's shadow", Shadow, Translucent) },
    }.OnLayer(PhysicsLayers.Heads);

    static Node Grounds() => new("Park grounds")
    {
        Lawn(),
        Hedges(),
        Exit(),
        Strollers(),
        Road(rows: 2),
        Pad(1, price: 100).At(-PadSide, 0, FirstRow),
        Pad(2, price: 150).At(PadSide, 0, FirstRow),
        Opening(Pad(3, price: 250).At(-PadSide, 0, FirstRow + RowSpacing), rows: 2, SecondStretch),
        SkinStall().At(PadSide, 0, FirstRow + RowSpacing),
    };

    static Node[][] SecondStretch() =>
    [
        [Pad(4, price: 400).At(-PadSide, 0, FirstRow), Pad(5, price: 500).At(PadSide, 0, FirstRow)],
        [
            Opening(Pad(6, price: 700).At(-PadSide, 0, FirstRow + RowSpacing), rows: 1, ThirdStretch),
            Statue().At(PadSide, 0, FirstRow + RowSpacing + 3),
        ],
    ];

    static Node[][] ThirdStretch() =>
        [[Pad(7, price: 900).At(-PadSide, 0, FirstRow), Pad(8, price: 1200).At(PadSide, 0, FirstRow)]];

    static Node Solid(Vector3 centre, Vector3 size) => new("Solid") { new BoxCollider3D { Centre = centre, Size = size } };
}
