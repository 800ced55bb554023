namespace Marrowkit.UI;

/// <summary>A switch that keeps its own state and tells its listeners when the player flips it.</summary>
public abstract class IBaseToggleButton : Base, IClickable
{
    public List<Action<bool>> toggleEvent = [];
    public bool isOn;

    public bool IsOn() => isOn;

    /// <summary>Shows the state at once, and tells nobody.</summary>
    public void SetIsOn(bool isOn)
    {
        this.isOn = isOn;
        AnimateForceIsOn(isOn);
    }

    public virtual void OnClick(PointerEvent pointer) => Flip();

    public void Flip()
    {
        var flipped = isOn = !isOn;
        AnimateIsOn(flipped);
        foreach (var callback in toggleEvent.ToArray()) callback(flipped);
    }

    protected override void OnWake() => Node.Get<Image>().CatchesPointer = true;

    protected abstract void AnimateForceIsOn(bool isOn);

    protected abstract void AnimateIsOn(bool isOn);
}
