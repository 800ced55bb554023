namespace Fenwobble.IdleArcade;

/// <summary>A road that rises tile by tile. A clip on its node moves the tiles, and reports checkpoints and the end.</summary>
public sealed class IdleArcadeRoadAnimation : Base
{
    public float startDelay;

    /// <summary>The height that a tile comes from.</summary>
    public float movementOffset;

    public float moveTimePerTile;
    public float showNextTileTime;

    /// <summary>Pieces whose distances from <see cref="center"/> differ by less are one tile.</summary>
    public float deviation;

    public List<Tile> tiles = [];
    public required Node center;

    Action? onFinish;

    public float Duration => StartOf(tiles.Count - 1) + moveTimePerTile;

    public float StartOf(int tile) => startDelay + showNextTileTime * tile;

    public void AnimateTiles(Action? onFinish) => this.onFinish = onFinish;

    public void OnAnimationFinished() => onFinish?.Invoke();

    public void OnCheckpointReached(int index) => IdleArcadeEvents.IdleArcadeRoadUnlockCheckPointReached.Call(index);

    /// <summary>Authoring: groups the children into tiles, outwards from the centre.</summary>
    public void SetupTiles()
    {
        float Reach(Node piece) => Vector3.Distance(piece.Position, center.Position);

        tiles = [];
        foreach (var piece in Node.Children.OrderBy(Reach))
        {
            if (tiles.Count == 0 || Reach(piece) - Reach(tiles[^1].tiles[0]) >= deviation) tiles.Add(new());
            tiles[^1].tiles.Add(piece);
        }
    }

    /// <summary>Authoring: plays the rise for the recorder.</summary>
    public void TestAnimation()
    {
        var recorder = Node.Find<RecordTransformHierarchyToAnimation>();
        tiles.ForEach(tile => tile.Hide());
        recorder?.StartRecord();
        foreach (var (index, tile) in tiles.Index())
        {
            Sequence(Delay(StartOf(index)), Tweens.Number(movementOffset, 0, moveTimePerTile, tile.ShowAt));
        }
        DelaySequence(Duration, () => recorder?.StopRecord());
    }

    /// <summary>Pieces that rise together.</summary>
    public sealed class Tile
    {
        public List<Node> tiles = [];

        public void Hide() => tiles.ForEach(piece => piece.LocalScale = Vector3.Zero);

        public void ShowAt(float height)
        {
            foreach (var piece in tiles)
            {
                (piece.LocalScale, piece.LocalPosition) = (Vector3.One, piece.LocalPosition with { Y = height });
            }
        }
    }
}
