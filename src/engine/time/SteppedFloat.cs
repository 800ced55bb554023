namespace Marrowkit.Engine;

/// <summary>A number that, like a node's pose, is drawn blended when it was changed in the latest physics step.</summary>
public struct SteppedFloat(float initial)
{
    float beforeStep;
    int changedInStep;

    public float Value { get; private set; } = initial;

    public readonly float Drawn =>
        changedInStep != 0 && changedInStep == Clock.StepCount ? Maths.Lerp(beforeStep, Value, Clock.StepBlend) : Value;

    public void Set(float value)
    {
        if (!Clock.IsInStep) changedInStep = 0;
        else if (changedInStep != Clock.StepCount) (beforeStep, changedInStep) = (Value, Clock.StepCount);
        Value = value;
    }
}
