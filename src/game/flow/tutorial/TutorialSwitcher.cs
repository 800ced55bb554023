namespace Fenwobble.UI;

/// <summary>Shows its pictures one after another, round and round, from the first whenever it is enabled.</summary>
public sealed class TutorialSwitcher : Base
{
    public required SwitchObject[] switchObjects;

    int nextSwitchIndex;

    protected override void OnEnabled() => SwitchTo(0);

    void SwitchTo(int index)
    {
        nextSwitchIndex = index % switchObjects.Length;
        foreach (var each in switchObjects) each.holder.SetActive(false);
        var current = switchObjects[nextSwitchIndex];
        current.holder.SetActive(true);
        DelaySequence(current.time, () => SwitchTo(nextSwitchIndex + 1));
    }

    public sealed class SwitchObject
    {
        /// <summary>In seconds.</summary>
        public required float time;

        public required Node holder;
    }
}
