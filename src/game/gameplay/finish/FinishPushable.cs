namespace Fenwobble;

/// <summary>
/// A block of the finish. It knocks a character away, and if it is a breakable one it bursts and pays the player a coin.
/// </summary>
public sealed class FinishPushable : IPushable
{
    const float PushForce = 600;
    const float VanishTime = 0.2f;

    static readonly PropertyId SkinColorPropertyID = MarrowkitSkinColorPropertyID;

    public bool animateHit;

    static int totalCollisionCount;

    int currentCollision;
    Rgba startColor;
    TweenSequence? flash;
    TweenSequence? burst;

    bool TookLatestHit => currentCollision == totalCollisionCount;

    protected override void OnWake()
    {
        Events.AfterGenerationReset += Restore;
        if (!animateHit) return;

        // Made with the level, behind the splash, and played at the hit, for the finish is hit again and again at once.
        startColor = GetColor(SkinColorPropertyID);
        flash = Flash(startColor, SkinColorPropertyID);
        burst = Sequence(Scale(BumpScale, BumpTime).Eased(Ease.InSine), Scale(0, VanishTime).Eased(Ease.InSine), OnFinish(Deactivate));
        KillSequences();
    }

    protected override void OnDestroyed() => Events.AfterGenerationReset -= Restore;

    protected override void OnContact(Contact2D contact)
    {
        if (TookLatestHit || contact.Other.Owner is not { } character) return;

        currentCollision = ++totalCollisionCount;
        character.OnCollisionWithPushable(this, PushForce);
        if (flash is null || burst is null) return;

        Replay(flash);
        Replay(burst);
        if (character == PlayerManager.GetPlayer()) PayCoin();
    }

    void Restore()
    {
        Activate();
        totalCollisionCount = 0;
        currentCollision = -1;
        KillSequences();
        SetScale(1);
        if (animateHit) SetColor(startColor, SkinColorPropertyID);
    }
}
