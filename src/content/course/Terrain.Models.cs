/*
 * Builds the models that Terrain's pieces bake and share: turf over a checked cliff for land, turf
 * over a box for platforms, and bricks for blocks. LandModel and Turf both hand a flat face to
 * Sides, which wraps it round the front and the free ends. CellsIn sets the cell count along the
 * length for stripes, fringe and cliff alike, so that their colours line up. The front is at
 * negative z.
 */
namespace Fenwobble.Content;

public static partial class Terrain
{
    const float TurfThickness = 0.42f;
    const float Overhang = 0.1f;
    const float Bevel = 0.14f;
    const int CheckedRows = 9;

    static Model LandModel(float length, float rise, Cliffs cliffs, GroundTheme theme)
    {
        var soil = Sides(length, cliffs, (width, cells) => Cliff(width, cells, theme));
        // A shear, not a turn: y grows by x * rise / length, so upright edges stay upright and
        // ends meet their neighbours. With length 10 and rise 2, the middle goes up by 1 and the
        // far end by 2. Length must not be zero.
        return new Model { Turf(length, cliffs, theme.Turf), soil }.Transformed(Matrix4x4.Identity with { M12 = rise / length });
    }

    static Model PlatformModel(float length, GroundTheme theme) => new()
    {
        Turf(length, Cliffs.Both, theme.Turf),
        Shapes.Box(length, PlatformThickness, Depth, theme.Soil.Light, Bevel).Keeping(IsSeen)
            .At(length / 2, -PlatformThickness / 2 - Overhang),
    };

    static Model BlockModel(float width, float height, TwoTone colours)
    {
        // At least one brick each way, so that thin walls do not divide by zero. A wall 4 wide and
        // 3.2 high gets 2 columns of 2 and 3 rows of about 1.07.
        var (columns, rows) = (Math.Max((int)(width / 1.5f), 1), Math.Max((int)MathF.Round(height), 1));
        var size = new Vector2(width / columns, height / rows);
        return new()
        {
            from column in Enumerable.Range(0, columns)
            from row in Enumerable.Range(0, rows)
            select Shapes.Box(size.X, size.Y, Depth - 2 * Bevel, colours[column + row], Bevel * 0.7f).Keeping(IsSeen)
                .At((column + 0.5f) * size.X, -(row + 0.5f) * size.Y),
        };
    }

    static Model Turf(float length, Cliffs cliffs, TwoTone colours)
    {
        // An end that is not free is made too long and cut off, which takes its bevel away.
        var (left, right) = (cliffs.HasFlag(Cliffs.Left) ? Overhang : 1, cliffs.HasFlag(Cliffs.Right) ? Overhang : 1);
        // Spans -left to length + right. With length 4 and no free ends, that is -1 to 5, which
        // the cuts below bring back to 0 to 4.
        var turf = Shapes.Box(left + length + right, TurfThickness, Depth + 2 * Overhang, colours.Dark, Bevel, steps: 2)
            .Keeping(IsSeen).At((length + right - left) / 2, -TurfThickness / 2);
        if (!cliffs.HasFlag(Cliffs.Left)) turf = turf.Beyond(Vector3.UnitX, 0);
        if (!cliffs.HasFlag(Cliffs.Right)) turf = turf.Beyond(-Vector3.UnitX, -length);

        var stripe = length / CellsIn(length);
        // The overhangs lie outside the stripes' range, so they take the colour of the nearest
        // cell: the first is light and, the count being even, the last is dark.
        turf = turf.Striped(Vector3.UnitX, stripe, colours.Light)
            .PaintedWhere(facet => facet.Centre.X < 0, colours.Light)
            .PaintedWhere(facet => facet.Centre.X > length, colours.Dark);
        return new() { turf, Sides(length, cliffs, (width, cells) => Fringe(width, cells, colours)) };
    }

    /// <summary>Wraps a flat face, made for a width and a number of cells, round the front and the free ends.</summary>
    static Model Sides(float length, Cliffs cliffs, Func<float, int, Model> face)
    {
        var sides = new Model { face(length, CellsIn(length)).At(0, 0, -Depth / 2) };
        // The two ends turn opposite ways, so that whatever a face holds in front of itself, such
        // as the fringe, comes out on the free side.
        if (cliffs.HasFlag(Cliffs.Left)) sides.Add(face(Depth, (int)Depth).Turned(y: 90).At(0, 0, Depth / 2));
        if (cliffs.HasFlag(Cliffs.Right)) sides.Add(face(Depth, (int)Depth).Turned(y: -90).At(length, 0, -Depth / 2));
        return sides;
    }

    /// <summary>The scalloped edge with which the turf hangs over the cliff.</summary>
    static Model Fringe(float width, int cells, TwoTone colours)
    {
        var cell = width / cells;
        // The lower half of a circle one unit wide, stretched to the cell's width and a drop of
        // 0.375.
        var scallop = Outlines.Arc(0.5f, 180, 360, steps: 5);
        return new()
        {
            Enumerable.Range(0, cells).Select(i => Shapes.Flat(scallop, colours[i]).Scaled(cell, 0.75f)
                .At((i + 0.5f) * cell, Bevel - TurfThickness, -Overhang)),
        };
    }

    static Model Cliff(float width, int cells, GroundTheme theme)
    {
        var cell = width / cells;
        // The checks fade row by row, from pure soil at row 0 to 8/9 of the way to Deep at row 8.
        // One plain quad then covers the rest, from -9.14 down to -44.14.
        return new()
        {
            from column in Enumerable.Range(0, cells)
            from row in Enumerable.Range(0, CheckedRows)
            select Shapes.Quad(cell, 1, Rgba.Lerp(theme.Soil[column + row], theme.Deep, (float)row / CheckedRows))
                .At((column + 0.5f) * cell, -row - 0.5f - Bevel),
            Shapes.Quad(width, Height - CheckedRows, theme.Deep).At(width / 2, -(Height + CheckedRows) / 2 - Bevel),
        };
    }

    /// <summary>About one to the unit, and even, so that the pattern runs on from piece to piece.</summary>
    static int CellsIn(float length) => 2 * Math.Max((int)MathF.Round(length / 2), 1);

    /// <summary>
    /// Drops facets that face straight away from the front, and keeps slanted ones such as bevels.
    /// </summary>
    static bool IsSeen(Facet facet) => facet.Normal.Z < 0.9f;
}
