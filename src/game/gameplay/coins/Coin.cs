namespace Fenwobble;

public sealed class Coin : PoolableElement
{
    const float RiseTime = 0.3f;
    const float SpinTime = 0.5f;
    const float SpinDegrees = 540;

    static readonly Vector3 Rise = new(0, 2.2f, -0.6f);

    bool canBePickUpped;

    /// <summary>Pays the coin at once, and shows it leaping out of whatever held it.</summary>
    public void AnimatePickUp()
    {
        var total = AddToWallet();
        Sequence(Move(GetPosition() + Rise, RiseTime).Eased(Ease.OutBack));
        Sequence(Tweens.Number(0, SpinDegrees, SpinTime, SetRotationY), OnFinish(() =>
        {
            Events.CoinPickUp.Call(this, total);
            PoolsManager.ReturnElement(this);
        }));
    }

    public override void OnRetrieved()
    {
        base.OnRetrieved();
        canBePickUpped = false;
        Events.GameStarted += OnGameStarted;
    }

    public override void OnReturned()
    {
        base.OnReturned();
        Events.GameStarted -= OnGameStarted;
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
