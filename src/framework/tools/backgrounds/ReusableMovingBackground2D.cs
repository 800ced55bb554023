/*
 * Slides a row of tiles along x and moves those past the threshold to the other end. Waking sorts
 * the tiles, saves their places and fixes the threshold; each frame then slides and recycles them
 * while isMoving is set. The order of moveables must match the tiles' x positions, because only
 * the end tile is tested. Positions, length and threshold are in the space of the tiles' parent.
 */
namespace Marrowkit.Utils;

/// <summary>An endless backdrop: a row of sibling tiles, each rejoining the far end once it is past a threshold.</summary>
public sealed partial class ReusableMovingBackground2D : Component
{
    public bool isMoving;

    /// <summary>Local units a second.</summary>
    public float speed;

    /// <summary>From one tile to the next.</summary>
    public float length;

    public Direction direction;
    public bool useThresholdPoint;
    public Node? thresholdPoint;
    public required Node[] objects;

    /// <summary>The tiles as they stand now, from -x to +x.</summary>
    readonly List<Node> moveables = [];

    float cachedThresholdPositonX = -1;
    TransformStateSaver[] moveableObjectsPositionSavers = [];

    public enum Direction
    {
        Left,
        Right,
    }

    public void SetIsMoving(bool value) => isMoving = value;

    public void SetSpeed(float value) => speed = value;

    public void SetIsUseThresholdPoint(bool value) => useThresholdPoint = value;

    public void SetThresholdPoint(Node? point) => thresholdPoint = point;

    public float GetThresholdPositionX() => useThresholdPoint ? ThresholdPointX(moveables[0]) : cachedThresholdPositonX;

    public void ResetBackground()
    {
        // The order goes back along with the places, or the end tests would look at the wrong
        // tiles.
        InitMoveables();
        foreach (var saver in moveableObjectsPositionSavers) saver.Restore();
    }

    protected override void OnWake()
    {
        // Puts the leftmost tile at index 0, as both move methods expect.
        objects = [.. objects.OrderBy(tile => tile.LocalPosition.X)];
        InitMoveables();
        InitPositionSavers();
        // Measured from the tiles' starting places, so it is taken once, before they move.
        if (!useThresholdPoint) cachedThresholdPositonX = CalculateThresholdPositionXByLength();
    }

    protected override void OnFrame()
    {
        if (!isMoving) return;
        // This form also catches NaN, which a test for <= 0 would let through. Clearing isMoving
        // first makes the exception come once and not on every frame.
        if (length is not > 0)
        {
            // No tile would ever get clear of the threshold.
            isMoving = false;
            throw new InvalidOperationException($"A moving background needs a positive tile length, not {length}.");
        }

        if (direction == Direction.Left) MoveLeft();
        else MoveRight();
    }

    /// <summary>
    /// Converts to the space that LocalPosition uses; for a tile without a parent that is world
    /// space.
    /// </summary>
    static float XBeside(Node tile, Vector3 worldPoint) => (tile.Parent?.ToLocal(worldPoint) ?? worldPoint).X;

    void InitMoveables()
    {
        moveables.Clear();
        moveables.AddRange(objects);
    }

    void InitPositionSavers()
    {
        moveableObjectsPositionSavers = [.. objects.Select(tile => new TransformStateSaver(tile))];
        foreach (var saver in moveableObjectsPositionSavers) saver.Save();
    }

    /// <summary>
    /// One length beyond the outermost tile: tiles at 0, 10 and 20 with length 10 give -10 going
    /// left and 30 going right.
    /// </summary>
    float CalculateThresholdPositionXByLength() => direction == Direction.Right
        ? objects.Max(tile => tile.LocalPosition.X) + length
        : objects.Min(tile => tile.LocalPosition.X) - length;

    float ThresholdPointX(Node tile) =>
        XBeside(tile, thresholdPoint?.Position ?? throw new InvalidOperationException($"{this} has no threshold point."));

    void MoveLeft()
    {
        Slide(-speed);
        var threshold = GetThresholdPositionX();
        // A loop, as one long frame can carry several tiles past. With the threshold at -10, a
        // tile at -10.5 goes to 9.5 + 10 = 19.5: placing it from its neighbour keeps the spacing
        // exact whatever the overshoot.
        while (moveables[0].LocalPosition.X < threshold)
        {
            moveables[0].LocalPosition = moveables[^1].LocalPosition + Vector3.UnitX * length;
            // Keeps the list in step with the positions, so the next pass tests the new leftmost
            // tile.
            moveables.AddLast(moveables.PopFirst());
        }
    }

    void MoveRight()
    {
        Slide(speed);
        var threshold = GetThresholdPositionX();
        // The mirror image of MoveLeft: with the threshold at 30, a tile at 30.5 goes to 10.5 - 10
        // = 0.5 and to the front of the list.
        while (moveables[^1].LocalPosition.X > threshold)
        {
            moveables[^1].LocalPosition = moveables[0].LocalPosition - Vector3.UnitX * length;
            moveables.AddFirst(moveables.PopLast());
        }
    }

    void Slide(float velocity)
    {
        foreach (var tile in moveables) tile.LocalPosition += Vector3.UnitX * (velocity * Clock.DeltaTime);
    }
}
