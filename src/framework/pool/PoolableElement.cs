namespace Marrowkit.Core;

/// <summary>Reused instead of destroyed. Each template in the catalogue that has one on its root joins a pool.</summary>
public abstract class PoolableElement : Base
{
    /// <summary>For subscriptions that are held only while the element is handed out.</summary>
    public virtual void Subscribe() { }
    public virtual void Unsubscribe() { }

    public virtual void OnRetrieved() { }
    public virtual void OnReturned() { }

    public virtual bool IsReturnToPoolWithAllElements() => true;
}
