namespace Fenwobble;

public sealed class VibrationManager : Base
{
    public const string VibrationKey = "vibro";

    public static bool IsVibrationEnabled() => Prefs.GetInt(VibrationKey, 1) == 1;

    public static void ToogleVibration() => Prefs.SetInt(VibrationKey, IsVibrationEnabled() ? 0 : 1);
}
