namespace Fenwobble.Content;

/// <summary>Characters, on "HeadPlayer", pass through each other. Every solid on "Default" is ground.</summary>
public static class PhysicsLayers
{
    public static Layer Heads => GameLayers.HeadPlayer.Layer;
    public static LayerMask Ground => GameLayers.Default.LayerMask;

    public static CollisionMatrix Collisions() => new CollisionMatrix().Ignore(Heads, Heads);
}
