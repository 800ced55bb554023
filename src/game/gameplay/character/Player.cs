namespace Fenwobble;

/// <summary>The character that the person at the screen plays.</summary>
public sealed class Player : Character
{
}
