namespace Marrowkit.UI;

/// <summary>A shine that sweeps across its parent again and again.</summary>
public class Blick : Base
{
    public float fromX;
    public float toX;
    public float time = 1;
    public float startDelay;
    public float delay;

    protected override void OnEnabled()
    {
        SetAnchoredPositionX(fromX);
        DelaySequence(startDelay, Sweep);
    }

    void Sweep()
    {
        SetAnchoredPositionX(fromX);
        Sequence(MoveAnchoredX(toX, time), Delay(delay)).Endless();
    }
}
