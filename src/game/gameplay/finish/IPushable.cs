namespace Fenwobble;

/// <summary>Anything that pushes a character away when it is touched.</summary>
public abstract class IPushable : Base
{
    protected const float BumpScale = 1.2f;
    protected const float BumpTime = 0.1f;

    // Made once, since a finish of blocks pays a coin at every block that the player bursts.
    Action<Coin>? placeCoin;

    protected TweenSequence Flash(Rgba restingColor, PropertyId colorPropertyId) => Sequence(
        Color(Rgba.White, BumpTime, colorPropertyId).Eased(Ease.InSine),
        Color(restingColor, BumpTime, colorPropertyId).Eased(Ease.InSine));

    protected void Bump() => Sequence(Scale(BumpScale, BumpTime).Eased(Ease.InSine), Scale(1, BumpTime).Eased(Ease.InSine));

    protected void PayCoin()
    {
        PoolsManager.RetrieveElement(placeCoin ??= coin => coin.SetPosition(GetPosition())).AnimatePickUp();
        Events.RequestContiniousRigidVibration.Call();
    }
}
