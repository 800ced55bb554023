namespace Fenwobble;

/// <summary>Sends a wave through a row of platforms.</summary>
public abstract class BobbingRow : Base
{
    /// <summary>Radians a second.</summary>
    public required float speed;

    /// <summary>Radians from one platform to the next.</summary>
    public required float offset;

    public required float maxPosition;
    public required Node[] stairs;

    float elapsedTime;

    protected abstract float RestHeightOf(int index);

    protected override void OnPhysicsStep()
    {
        for (var i = 0; i < stairs.Length; i++)
        {
            stairs[i].Position = stairs[i].Position with
            {
                Y = RestHeightOf(i) + maxPosition * MathF.Sin(elapsedTime + offset * i),
            };
        }
        elapsedTime += Clock.StepLength * speed;
    }
}

/// <summary>All bob around the height of the first.</summary>
public sealed class Stairs : BobbingRow
{
    float startPositionY;

    protected override float RestHeightOf(int index) => startPositionY;

    protected override void OnWake() => startPositionY = stairs[0].Position.Y;
}

/// <summary>Each bobs around its own height.</summary>
public sealed class VuzezeriBubbles : BobbingRow
{
    float[] startPositionsY = [];

    protected override float RestHeightOf(int index) => startPositionsY[index];

    protected override void OnWake() => startPositionsY = [.. stairs.Select(bubble => bubble.Position.Y)];
}
