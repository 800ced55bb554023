namespace Fenwobble.Content;

/// <summary>Characters are on "HeadPlayer", and pass through each other. The course is on "Default", and counts as ground.</summary>
public static class PhysicsLayers
{
    public static Layer Heads => GameLayers.HeadPlayer.Layer;
    public static LayerMask Ground => GameLayers.Default.LayerMask;

    public static CollisionMatrix Collisions() => new CollisionMatrix().Ignore(Heads, Heads);
}
