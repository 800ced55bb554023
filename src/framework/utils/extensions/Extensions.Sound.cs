namespace Marrowkit.Utils;

public static partial class Extensions
{
    /// <summary>Seconds that the source takes to play its clip once.</summary>
    public static float CalculateDuration(this SoundSource source) => (source.Clip?.Length ?? 0) / source.Pitch;
}
