namespace Marrowkit.Utils;

/// <summary>Worked out when it is first asked for, and kept.</summary>
public abstract class OnceCachedValue<T>
{
    bool isCached;
    T cachedValue = default!;

    public T GetValue()
    {
        if (isCached) return cachedValue;
        isCached = true;
        return cachedValue = CalculateValue();
    }

    protected abstract T CalculateValue();
}

/// <summary>Worked out at most once a frame, however many steps the frame has.</summary>
public abstract class FrameCachedValue<T>
{
    int cachedFrameCount;
    T cachedValue = default!;

    public T GetValue()
    {
        if (cachedFrameCount == Clock.FrameCount) return cachedValue;
        cachedFrameCount = Clock.FrameCount;
        return cachedValue = CalculateValue();
    }

    protected abstract T CalculateValue();
}
