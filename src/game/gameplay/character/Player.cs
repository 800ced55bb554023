/*
 * Gives the character a path recorder, looked up on first request and then kept.
 */
namespace Fenwobble;

public sealed class Player : Character
{
    PlayerPathRecorder? cachedPathRecorder;

    public PlayerPathRecorder GetPathRecorder() => cachedPathRecorder ??= Node.Get<PlayerPathRecorder>();
}
