namespace Fenwobble.Content;

/// <summary>Characters, on "HeadPlayer", pass through each other. Every solid on "Default" is ground.</summary>
public static class PhysicsLayers
{
    public static Layer Heads => GameLayers.HeadPlayer.Layer;
    public static Layer Bots => Layer.Named("HeadBot");

    /// <summary>Stops the player alone: a bot that falls behind must be able to catch up.</summary>
    public static Layer BackWall => Layer.Named("BackWall");

    public static LayerMask Ground => GameLayers.Default.LayerMask;

    public static CollisionMatrix Collisions() => new CollisionMatrix()
        .Ignore(Heads, Heads).Ignore(Heads, Bots).Ignore(Bots, Bots)
        .Ignore(BackWall, Bots).Ignore(BackWall, Layer.Default);
}
