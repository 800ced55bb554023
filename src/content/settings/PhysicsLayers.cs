namespace Fenwobble.Content;

/// <summary>Characters, on "HeadPlayer", pass through each other. Every solid on "Default" is ground.</summary>
public static class PhysicsLayers
{
    public static Layer Heads => GameLayers.HeadPlayer.Layer;
    public static Layer Bots => Layer.Named("HeadBot");

    /// <summary>Stops the player alone: a bot that falls behind must be able to catch up.</summary>
    public static Layer BackWall => Layer.Named("BackWall");

    /// <summary>Moving parts that are sunk into the ground, and touch nothing but characters.</summary>
    public static Layer Mechanism => Layer.Named("Mechanism");

    /// <summary>Loose things behind the line of play, which characters pass.</summary>
    public static Layer Behind => Layer.Named("Behind");

    /// <summary>The volleyball and what it rebounds from. None of it is ground, or a head would stand on a wall.</summary>
    public static Layer Court => Layer.Named("Court");

    public static LayerMask Ground => GameLayers.Default.LayerMask | Mechanism;

    public static CollisionMatrix Collisions() => new CollisionMatrix()
        .Ignore(Heads, Heads).Ignore(Heads, Bots).Ignore(Bots, Bots)
        .Ignore(BackWall, Bots).Ignore(BackWall, Layer.Default).Ignore(BackWall, Mechanism).Ignore(BackWall, Behind)
        .Ignore(Mechanism, Layer.Default).Ignore(Behind, Heads).Ignore(Behind, Bots).Ignore(BackWall, Court);
}
