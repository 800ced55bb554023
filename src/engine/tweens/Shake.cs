namespace Marrowkit.Engine;

/// <param name="Strength">The largest offset on each axis.</param>
/// <param name="Swings">How many times it is thrown to a new side.</param>
/// <param name="Randomness">By how many degrees a swing may stray from going straight back.</param>
/// <param name="Snaps">Whether offsets are whole numbers.</param>
public sealed record Shake(Vector3 Strength, int Swings = 10, float Randomness = 90, bool Snaps = false, bool FadesOut = true)
{
    /// <summary>The turning points, from rest to rest.</summary>
    internal Vector3[] RollOffsets()
    {
        var swings = Math.Max(Swings, 1);
        var offsets = new Vector3[swings + 2];
        var heading = Rng.Range(0f, 360f);
        for (var swing = 0; swing < swings; swing++)
        {
            heading += 180 + Rng.Range(-Randomness, Randomness);
            var tilt = Maths.Direction(Strength.Z == 0 ? 0 : Rng.Range(-Randomness, Randomness));
            var reach = FadesOut ? 1 - (float)swing / swings : 1;
            offsets[swing + 1] = reach * Strength * new Vector3(Maths.Direction(heading) * tilt.X, tilt.Y);
        }
        return offsets;
    }

    internal Vector3 OffsetAt(Vector3[] offsets, float progress)
    {
        var place = Maths.Clamp01(progress) * (offsets.Length - 1);
        var swing = Math.Min((int)place, offsets.Length - 2);
        var offset = Vector3.Lerp(offsets[swing], offsets[swing + 1], place - swing);
        return Snaps ? Vector3.Round(offset) : offset;
    }
}
