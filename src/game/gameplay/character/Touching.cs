namespace Fenwobble;

public static class Touching
{
    extension(Component collider)
    {
        /// <summary>The character that the collider is a part of, be it the player or a bot.</summary>
        public Character? Owner => collider.Node.FindAbove<Character>();
    }
}
