namespace Fenwobble;

public sealed class Coin : PoolableElement
{
    const float RiseTime = 0.3f;
    const float SpinTime = 0.5f;
    const float SpinDegrees = 540;

    static readonly Vector3 Rise = new(0, 2.2f, -0.6f);

    bool canBePickUpped;

    // Made the first time that this coin leaps, and played again when it comes back from its pool to leap again.
    TweenSequence? rise;
    TweenSequence? spin;
    int totalOnLanding;

    // One handler for every trip from the pool and back, since a coin goes back at every pickup.
    Action? allowPickUp;

    /// <summary>Pays the coin at once, and shows it leaping out of whatever held it.</summary>
    public void AnimatePickUp()
    {
        totalOnLanding = AddToWallet();
        var top = GetPosition() + Rise;
        if (rise is null || spin is null)
        {
            rise = Sequence(Move(top, RiseTime).Eased(Ease.OutBack));
            spin = Sequence(Tweens.Number(0, SpinDegrees, SpinTime, SetRotationY).WhenComplete(Land));
            return;
        }
        Tweens.Retarget(rise, GetPosition(), top, RiseTime);
        Replay(rise);
        Replay(spin);
    }

    public override void OnRetrieved()
    {
        base.OnRetrieved();
        canBePickUpped = false;
        Events.GameStarted += allowPickUp ??= OnGameStarted;
    }

    public override void OnReturned()
    {
        base.OnReturned();
        if (allowPickUp is not null) Events.GameStarted -= allowPickUp;
    }

    protected override void OnZoneEnter(Collider2D other)
    {
        if (!canBePickUpped || !PlayerManager.IsPlayer(other)) return;

        canBePickUpped = false;
        Events.CoinPickUp.Call(this, AddToWallet());
        Events.RequestContiniousRigidVibration.Call();
        PoolsManager.ReturnElement(this);
    }

    static int AddToWallet()
    {
        var wallet = CoinsManager.GetInstance();
        wallet.IncreaseCoinsWithoutNotify(1);
        return wallet.GetCoinsCount();
    }

    void OnGameStarted() => canBePickUpped = true;

    void Land()
    {
        Events.CoinPickUp.Call(this, totalOnLanding);
        PoolsManager.ReturnElement(this);
    }
}

/// <summary>A place on the course where a coin lies.</summary>
public sealed class CoinSpawner : Component
{
    protected override void OnWake() => PoolsManager.RetrieveElement<Coin>(coin =>
    {
        coin.SetParent(Node);
        coin.SetLocalPosition(Vector3.Zero);
        coin.SetLocalRotation(Quaternion.Identity);
    });
}
