namespace Marrowkit.Utils;

/// <summary>Flight under a constant acceleration, g.</summary>
public static class BalisticHelper
{
    public static Vector3 CalculatePosition(Vector3 from, Vector3 velocity, float time, Vector3 g) =>
        from + velocity * time + g * (time * time / 2);

    /// <summary>The launch velocity that arrives after the time.</summary>
    public static Vector3 CalculateVelocity(Vector3 from, Vector3 to, float time, Vector3 g)
    {
        ArgumentOutOfRangeException.ThrowIfZero(time);
        return (to - from - g * (time * time / 2)) / time;
    }

    /// <summary>Refills the list with a position for each time step, and the one at the very end.</summary>
    public static void CalculatePathByVelocity(
        List<Vector3> points, Vector3 from, Vector3 velocity, float time, float timestep, Vector3 g)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(timestep);
        points.Clear();
        for (var step = 0; step * timestep < time; step++) points.Add(CalculatePosition(from, velocity, step * timestep, g));
        points.Add(CalculatePosition(from, velocity, time, g));
    }
}
