/*
 * Builds the roads that lead from one stretch of the park to the next. Opening hangs an action on
 * a pad and gives it templates for the closed, rising and finished road, and for the things beside
 * it with and without their entrance. RisingRoad makes the slabs as separate nodes and lets
 * RiseClip pose them by time. The clip's cues report each row reached and then the end, while
 * Revealed supplies the batches that appear along the way.
 */
using static Fenwobble.IdleArcade.IdleArcadeRoadAnimationUnlockablesShowHolder;

namespace Fenwobble.Content;

public static partial class Park
{
    const float SlabWidth = 2;
    /// <summary>
    /// The cast drops any remainder, so RowSpacing has to be a multiple of SlabWidth for the slabs
    /// to fill a row. A spacing of 9 would give 4 slabs and leave 1 unit bare.
    /// </summary>
    const int SlabsInARow = (int)(RowSpacing / SlabWidth);

    static readonly Rgba Paving = Rgba.Hex(0xFFE9C2);
    static readonly Rgba PinkPaving = Rgba.Hex(0xFFC2C9);

    /// <summary>A slab jumps clear of the ground before it settles.</summary>
    static readonly Curve SlabDepth = new((0, 1), (0.55f, -0.7f), (1, 0));

    /// <summary>Has the pad open the stretch that begins two rows on. Its things appear in batches, row by row.</summary>
    static Node Opening(Node pad, int rows, Func<Node[][]> stretch) => new("Opening")
    {
        new Node("Next stretch", 0, 0, 2 * RowSpacing).As(out var pivot),
        pad.With(new IdleArcadeUnlockableUnlockedAction
        {
            unlockable = pad.Get<IdleArcadeUnlockable>(),
            pivot = pivot,
            notUnlockedRoadPrefab = new(() => ClosedRoad(rows)),
            unlockedRoadShowAnimationPrefab = new(() => RisingRoad(rows)),
            unlockedRoadPrefab = new(() => Road(rows)),
            unlockablesPrefab = new(() => new("Stretch") { stretch().SelectMany(batch => batch) }),
            unlockablesWithRoadShowAnimationPrefab = new(() => Revealed(stretch())),
        }),
    };

    /// <summary>
    /// The batches arrive as arrays, so the nodes added to the stretch are the same ones that the
    /// holder reveals. Each thing needs a Base of its own or an IdleArcadeUnlockable below it; with
    /// neither, a null would get into its batch.
    /// </summary>
    static Node Revealed(Node[][] batches)
    {
        // What opens a road holds the road as well, so only its pad springs up.
        static Base Handle(Node thing) => thing.Find<Base>() ?? thing.FindBelow<IdleArcadeUnlockable>(includeInactive: true)!;

        return new("Stretch")
        {
            batches.SelectMany(batch => batch),
            new IdleArcadeRoadAnimationUnlockablesShowHolder
            {
                unlockables = [.. batches.Select(batch => new UnlockablesBatch { unlockables = [.. batch.Select(Handle)] })],
            },
        };
    }

    /// <summary>
    /// The two colours swap from side to side and from index to index, which makes a chequerboard.
    /// Only the parity of the index matters, so RisingRoad manages with the two names "slabs 0" and
    /// "slabs 1".
    /// </summary>
    static Model Slabs(int index) => new()
    {
        Shapes.Box(SlabWidth, 0.2f, SlabWidth, index % 2 == 0 ? Paving : PinkPaving, bevel: 0.06f).At(-SlabWidth / 2, 0),
        Shapes.Box(SlabWidth, 0.2f, SlabWidth, index % 2 == 0 ? PinkPaving : Paving, bevel: 0.06f).At(SlabWidth / 2, 0),
    };

    /// <summary>
    /// Slab centres lie at 1, 3, 5 and so on, so the paving begins exactly at the node's own z and
    /// a stretch can be joined to the one before it.
    /// </summary>
    static Model Paved(int slabs) => new() { Enumerable.Range(0, slabs).Select(i => Slabs(i).At(0, 0, (i + 0.5f) * SlabWidth)) };

    static Node Road(int rows) => new("Road") { Pieces.Look($"road {rows}", () => Paved(rows * SlabsInARow)) };

    /// <summary>
    /// The fence is what stops the player: its solid box is as wide as the space between the hedges
    /// and reaches from z -0.1 to 2.1. The posts stand at x -6, -2, 2 and 6.
    /// </summary>
    static Node ClosedRoad(int rows) => new("Closed road")
    {
        Pieces.Look($"closed road {rows}", () => new()
        {
            Shapes.Box(2 * SlabWidth, 0.06f, rows * RowSpacing, Rgba.Hex(0xC99A6B)).At(0, 0, rows * RowSpacing / 2),
            Shapes.Box(2 * HedgeSide, 0.5f, 0.2f, Rgba.White).Striped(Vector3.UnitX, 1, Palette.Danger).At(0, 0.9f),
            Shapes.Box(0.3f, 1.2f, 0.3f, Palette.Amber).At(-6, 0.6f, 0.2f).Repeated(4, x: 4),
        }),
        Solid(new(0, 2, 1), new(2 * HedgeSide, 6, 2.2f)),
    };

    static Node RisingRoad(int rows)
    {
        var road = new Node("Rising road")
        {
            Enumerable.Range(0, rows * SlabsInARow).Select(i =>
                new Node($"Slabs {i}", 0, 0, (i + 0.5f) * SlabWidth) { Pieces.Look($"slabs {i % 2}", () => Slabs(i)) }),
            new RecordTransformHierarchyToAnimation(),
        };
        var rise = new IdleArcadeRoadAnimation
        {
            center = road,
            startDelay = 0.1f,
            movementOffset = -0.8f,
            moveTimePerTile = 0.35f,
            showNextTileTime = 0.12f,
            deviation = SlabWidth / 2,
        };
        road.With(rise);
        // The order matters here. The slabs have to be in the road before the tiles are set up,
        // and the tiles set up before RiseClip, which reads the duration at once and walks them in
        // its pose. Hiding them keeps the finished road from showing before the clip's first pose.
        rise.SetupTiles();
        rise.tiles.ForEach(tile => tile.Hide());
        return road.With(new Animator(RiseClip(rise, rows)));
    }

    /// <summary>
    /// A row's checkpoint falls when its third slab starts: with 4 slabs in a row, row 1 is reached
    /// at slab 1 * 4 + 2 = 6. A row therefore needs at least three slabs, or the last index would
    /// run past the tiles.
    /// </summary>
    static AnimationClip RiseClip(IdleArcadeRoadAnimation rise, int rows) => new("Rise", rise.Duration)
    {
        Pose = (progress, _) =>
        {
            foreach (var (index, tile) in rise.tiles.Index())
            {
                // The part of its own 0.35 seconds that a slab has behind it. One that starts at
                // 0.5 s has a share of 0.5 at 0.675 s.
                var share = (progress * rise.Duration - rise.StartOf(index)) / rise.moveTimePerTile;
                // A slab whose time has not come stays hidden. The others start at -0.8 * 1 =
                // -0.8, rise to -0.8 * -0.7 = 0.56 above the ground and end at 0, where the limit
                // of 1 holds them. The pose depends on progress alone, so frames may be skipped.
                if (share < 0) tile.Hide();
                else tile.ShowAt(rise.movementOffset * SlabDepth.Evaluate(Math.Min(share, 1)));
            }
        },
        Cues =
        [
            .. Enumerable.Range(0, rows)
                .Select(row => new Cue(rise.StartOf(row * SlabsInARow + 2), () => rise.OnCheckpointReached(row))),
            new(rise.Duration, rise.OnAnimationFinished),
        ],
    };
}
