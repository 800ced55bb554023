/*
 * Tells tablets by aspect alone; exactly 0.7 still counts as a phone.
 */
namespace Marrowkit.Utils;

public static class MarrowkitDeviceManagment
{
    const float WidestPhoneAspect = 0.7f;

    public static bool IsTablet() => App.Aspect > WidestPhoneAspect;
}
