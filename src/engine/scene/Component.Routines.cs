namespace Marrowkit.Engine;

public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>
    /// Runs the steps up to their first wait at once, and the rest in later frames. The routine ends when the node becomes
    /// inactive; on a node that is inactive already it never starts.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!IsLive)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        World.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        if (routines is null) return;
        foreach (var routine in routines) routine.Stop();
        routines.Clear();
    }
}
