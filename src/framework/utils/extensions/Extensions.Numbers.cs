using System.Globalization;

namespace Marrowkit.Utils;

public static partial class Extensions
{
    const string Ellipsis = "...";

    /// <summary>A count as the screens show it: 999, 1.5K, 1.23M, 2.147B.</summary>
    public static string GetAbbreviation(this int number) => number.ToString(
        number switch
        {
            < -999_999_999 or > 999_999_999 => "0,,,.###B",
            < -999_999 or > 999_999 => "0,,.##M",
            < -999 or > 999 => "0,.#K",
            _ => "0",
        },
        CultureInfo.InvariantCulture);

    /// <summary>Never shows more thousands than there are: 1999 is 1.9K.</summary>
    public static string GetAbbreviationRoundToFloor(this int number) =>
        (Math.Abs((long)number) is > 999 and <= 999_999 ? number / 100 * 100 : number).GetAbbreviation();

    public static string GetAbbreviation(this string source, int length)
    {
        var kept = Math.Max(length - Ellipsis.Length, 0);
        return source.Length > kept ? source[..kept] + Ellipsis : source;
    }

    public static string ReplaceLastOccurrence(this string source, string find, string replace)
    {
        var place = CultureInfo.InvariantCulture.CompareInfo.LastIndexOf(source, find, CompareOptions.None, out var length);
        return place < 0 ? source : source.Remove(place, length).Insert(place, replace);
    }

    public static bool IsInRange(this float value, float from, float to) => from <= value && value <= to;

    public static bool IsInRange(this float value, Vector2 range) => value.IsInRange(range.X, range.Y);

    /// <summary>Not clamped.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    /// <summary>Not clamped.</summary>
    public static float Remap(this int value, float from1, float to1, float from2, float to2) =>
        ((float)value).Remap(from1, to1, from2, to2);

    public static int ToInt(this float value) => (int)value;

    /// <summary>A step towards the target on a range whose ends join, by the shorter way round.</summary>
    public static float LerpFast(this float value, Vector2 range, float target, float lerp)
    {
        var (length, distance) = (range.Y - range.X, MathF.Abs(value - target));
        if (distance <= length / 2) return Maths.Lerp(value, target, lerp);

        var stepped = value + MathF.CopySign((length - distance) * Maths.Clamp01(lerp), value - target);
        return stepped < range.X ? stepped + length : stepped > range.Y ? stepped - length : stepped;
    }

    /// <summary>
    /// Brings an angle of 0..360, as Euler angles are read, into -180..180. A negative one only loses its whole turns.
    /// </summary>
    public static float GetWrappedAngle(this float angle)
    {
        var remainder = angle % 360;
        return remainder > 180 ? remainder - 360 : remainder;
    }
}
