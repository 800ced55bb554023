namespace Marrowkit.Utils;

/// <summary>A value with upgrade levels. Ask whether an upgrade is available before making it.</summary>
public sealed class UpgradableValue<T>(IReadOnlyList<T> upgradeValues)
{
    readonly NextValue<T> level = new(upgradeValues);

    public void SubscribeOnUpgradeAction(Action callback) => level.SubscribeOnMoveNextValueAction(callback);

    public void UnsubscribeFromUpgradeAction(Action callback) => level.UnsubscribeFromMoveNextValueAction(callback);

    public T GetValue() => level.GetNextValue();

    public bool IsUpgradeAvailable() => !level.IsTheLastElement();

    public void UpgradeValue() => level.MoveToNext();
}
