namespace Fenwobble.Content;

/// <summary>What stands at the end of every main level.</summary>
public static class FinishLine
{
    /// <summary>How far below the line a head may come without being lost.</summary>
    public const float Depth = 11;

    public static Node Build() => new("Finish")
    {
        new Finish(),
        new Node("Line") { new BoxCollider2D { Size = new(0.2f, 200), IsZone = true }, new FinishTrigger() },
        Terrain.Land(12).AsBase(out var floor),
        new Node("Zone", 6, 0)
        {
            new BoxCollider2D { Size = new(8, 0.4f), IsZone = true },
            new FinishMultiplier { multiplier = 2, animator = floor },
        },
    };
}
