/*
 * Turns vectors and lists into text, and logs lists and tables.
 */
namespace Marrowkit.Utils;

public static partial class Extensions
{
    /// <summary>
    /// Numbers follow the current culture, whose decimal mark may be a comma; the semicolon keeps
    /// the parts apart.
    /// </summary>
    public static string ToMarrowkitString(this Vector2 vector) => $"({vector.X}; {vector.Y})";

    public static string ToMarrowkitString(this Vector3 vector) => $"({vector.X}; {vector.Y}; {vector.Z})";

    public static string ToMarrowkitString(this Vector2Int vector) => $"({vector.X}, {vector.Y})";

    public static string ToMarrowkitString(this IReadOnlyList<Vector2Int> vectors) =>
        string.Join(", ", vectors.Select(ToMarrowkitString));

    /// <summary>
    /// The separator follows the last element too: 1 and 2 give "1, 2, ".
    /// </summary>
    public static string ToMarrowkitString<T>(this IReadOnlyList<T> list) =>
        string.Concat(list.Select(element => $"{element}, "));

    public static void Print<T>(this IReadOnlyList<T> list) => Log.Info(string.Concat(list.Select(element => $"[{element}] ")));

    /// <summary>Logs a square table, a line for each row.</summary>
    public static void Print<T>(this T[,] table)
    {
        // The side is the root of the cell count: 9 cells give 0..2, used for rows and columns
        // alike.
        var side = Enumerable.Range(0, (int)Math.Sqrt(table.Length));
        foreach (var row in side) Log.Info(string.Concat(side.Select(column => $"{table[row, column]} ")));
    }
}
