namespace Marrowkit.Engine;

enum TouchPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>
/// Turns the pairs that touch in each step into enters, stays and exits. A pair is the same either way round. It has room
/// from the start for as many pairs as a busy level holds at once, so that it does not grow in play.
/// </summary>
sealed class TouchLedger<T>(Action<T, T, TouchPhase> report) where T : class
{
    const int Room = 256;

    readonly List<(T First, T Second, int Since)> pairs = new(Room);
    readonly Dictionary<(T, T), int> lastNoted = new(Room);
    int step;

    public bool Contains(T first, T second) => lastNoted.ContainsKey((first, second)) || lastNoted.ContainsKey((second, first));

    /// <summary>Records that two things touch in this step.</summary>
    public void Note(T first, T second)
    {
        if (lastNoted.ContainsKey((second, first))) (first, second) = (second, first);
        if (lastNoted.TryAdd((first, second), step)) pairs.Add((first, second, step));
        else lastNoted[(first, second)] = step;
    }

    /// <summary>Ends the step: reports every pair, oldest first, and forgets those that were not noted in it.</summary>
    public void CloseStep()
    {
        var kept = 0;
        for (var i = 0; i < pairs.Count; i++)
        {
            var (first, second, since) = pairs[i];
            var phase = lastNoted[(first, second)] != step ? TouchPhase.Exit : since == step ? TouchPhase.Enter : TouchPhase.Stay;
            if (phase == TouchPhase.Exit) lastNoted.Remove((first, second));
            else pairs[kept++] = pairs[i];
            report(first, second, phase);
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
        step++;
    }
}
