namespace Marrowkit.Engine;

/// <summary>
/// A designer's function of one number: <c>new Curve((0, 1), (0.7f, 0.8f), (1, 0))</c>. It runs smoothly through its keys,
/// never swings past them, and is level before the first and after the last.
/// </summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;
    readonly float[] slopes;

    public Curve(params ReadOnlySpan<(float Time, float Value)> keys)
    {
        if (keys.IsEmpty) throw new ArgumentException("A curve needs a key.");
        for (var i = 1; i < keys.Length; i++)
        {
            if (keys[i].Time <= keys[i - 1].Time) throw new ArgumentException("A curve's keys must be in rising order of time.");
        }
        this.keys = [.. keys];
        slopes = keys.Length == 1 ? [0] : [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)];
    }

    /// <summary>A straight line over the times 0..1.</summary>
    public static Curve Linear(float from = 0, float to = 1) => new((0, from), (1, to));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time) return Between(i - 1, i, time);
        }
        return keys[^1].Value;
    }

    float Between(int left, int right, float time)
    {
        var width = keys[right].Time - keys[left].Time;
        var t = (time - keys[left].Time) / width;
        var bend = width * t * (1 - t) * (slopes[left] * (1 - t) - slopes[right] * t);
        return float.Lerp(keys[left].Value, keys[right].Value, t * t * (3 - 2 * t)) + bend;
    }

    // The harmonic mean of the chords on either side is what keeps the curve from overshooting.
    float SlopeAt(int key)
    {
        var (before, after) = (Chord(Math.Max(key - 1, 0)), Chord(Math.Min(key, keys.Length - 2)));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    float Chord(int left) => (keys[left + 1].Value - keys[left].Value) / (keys[left + 1].Time - keys[left].Time);
}
