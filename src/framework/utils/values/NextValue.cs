/*
 * Reading and moving are separate: GetNextValue returns the value at the index and leaves the
 * index alone until MoveToNext. Past the end GetNextValue throws, while TryGetNextValue gives the
 * default.
 */
namespace Marrowkit.Utils;

/// <summary>A cursor over a list. It may be moved past the end.</summary>
public sealed class NextValue<T>(IReadOnlyList<T> values)
{
    int valueIndex;
    Action? onMovedToNextValue;

    public void SubscribeOnMoveNextValueAction(Action callback) => onMovedToNextValue += callback;

    public void UnsubscribeFromMoveNextValueAction(Action callback) => onMovedToNextValue -= callback;

    public bool IsNextValueAvailable() => valueIndex < values.Count;

    /// <summary>
    /// Also true past the end and for an empty list.
    /// </summary>
    public bool IsTheLastElement() => valueIndex + 1 >= values.Count;

    public T GetNextValue() => values[valueIndex];

    public T? TryGetNextValue() => IsNextValueAvailable() ? GetNextValue() : default;

    public void MoveToNext()
    {
        valueIndex++;
        // Called after the step, so subscribers already read the new position.
        onMovedToNextValue?.Invoke();
    }
}
