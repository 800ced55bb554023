namespace Fenwobble;

/// <summary>A box to be scattered. Only every third one that is hit makes a noise.</summary>
public sealed class Box : Component
{
    const float LostBelow = -500;
    const int HitsToASound = 3;

    static int hitWithPlayerCount;

    bool isHitWithPlayer;

    protected override void OnFrame()
    {
        if (Clock.FrameCount % 2 == 0 && Node.Position.Y < LostBelow) Node.Destroy();
    }

    protected override void OnContact(Contact3D contact)
    {
        if (isHitWithPlayer || contact.Other.Owner is null) return;
        isHitWithPlayer = true;
        if (++hitWithPlayerCount % HitsToASound == 0) Events.PlayerHitBox.Call();
    }
}

/// <summary>Shows one of its looks, at random.</summary>
public sealed class Domino : Base
{
    public required Node[] dominos;

    protected override void OnEnabled() => dominos.GetRandomElement().SetActive(true);
}

/// <summary>A domino sounds at most twice: when a character topples it, and when it first meets another.</summary>
public sealed class DominoSoundCollision : Base
{
    bool isCollidedWithPlayer;
    bool isCollidedWithDomino;

    protected override void OnContact(Contact2D contact)
    {
        if (isCollidedWithDomino) return;

        if (!isCollidedWithPlayer && contact.Other.Owner is not null) isCollidedWithPlayer = true;
        else if (contact.Other.Node.FindAbove<DominoSoundCollision>() is not null) isCollidedWithDomino = true;
        else return;
        Events.DominoSoundCollision.Call();
    }
}

public sealed class DynamicObstacleSoundCollision : Base
{
    const float timeSoundDelay = 0.3f;

    bool canBePlayed = true;
    TweenSequence? quiet;
    Action? allowSound;

    protected override void OnWake() => PrepareDelay(ref quiet, timeSoundDelay, allowSound ??= () => canBePlayed = true);

    protected override void OnContact(Contact2D contact)
    {
        if (!canBePlayed || contact.Other.Owner is null) return;
        Events.DynamicObstacleSoundCollision.Call();
        canBePlayed = false;
        RestartDelay(ref quiet, timeSoundDelay, allowSound);
    }
}
