namespace Fenwobble.Content;

/// <summary>All that stretches between jaw and crown, at an <paramref name="opening"/> from 0 to 1.</summary>
sealed class Mouth(HeadDesign design, float opening)
{
    const int CheekRows = 8;
    const int LipColumns = (int)(2 * Skull.MouthCorner / Skull.Column);
    const int RimLength = 2 * (LipColumns + CheekRows);

    /// <summary>The share of their girth that the cheeks lose at full stretch.</summary>
    const float Pinch = 0.17f;

    /// <summary>Degrees by which the sides of the mouth are pulled back at full stretch.</summary>
    const float Bow = 10;

    const float ThroatDepth = 0.25f;

    static readonly Vector2[] Droplet =
        Outlines.Of((0, -0.5f), (0.07f, -0.47f), (0.1f, -0.39f), (0.05f, -0.25f), (0.04f, -0.1f), (0.1f, 0));

    public Model Build() => new()
    {
        Stretchy((int)((360 - 2 * Skull.MouthCorner) / Skull.Column), CheekRows, Cheek),
        Stretchy(RimLength, 4, Lip),
        Stretchy(RimLength, 2, Throat).Reshaped(Matt),
        Uvula(),
    };

    /// <summary>A sheet that has the same triangles at every opening, even when some have shrunk to nothing.</summary>
    Model Stretchy(int columns, int rows, Func<int, int, float, Corner> cornerAt) =>
        Shapes.Sheet(columns, rows, (column, row) => cornerAt(column, row, 1) with { Uv = new(column, row) })
            .Reshaped(corner => cornerAt((int)corner.Uv.X, (int)corner.Uv.Y, opening));

    Corner Cheek(int column, int row, float open)
    {
        var up = (float)row / CheekRows;
        var strain = MathF.Sin(up * MathF.PI);
        var turn = Skull.MouthCorner + column * Skull.Column;
        turn += Bow * MathF.Sqrt(Math.Max(strain, 0)) * open * (180 - turn) / (180 - Skull.MouthCorner);

        var outwards = Skull.Outwards(turn, Skull.UpperLip(Skull.MouthCorner));
        var girth = 1 - Pinch * open * strain * strain;
        var position = outwards * Skull.Radius * new Vector3(girth, 1, girth) + Vector3.UnitY * up * open * Skull.Gape;
        var slope = Pinch * open * MathF.Sin(2 * up * MathF.PI) * MathF.PI * Skull.Radius / Skull.Gape;
        var colour = Rgba.Lerp(Rgba.Lerp(design.Chin, design.Skin, up), design.Flush, strain * strain);
        return new(position, (outwards + Vector3.UnitY * slope).Normalized, colour);
    }

    Corner Lip(int place, int row, float open)
    {
        var (position, outwards, away) = Rim(place, open);
        var round = Maths.Direction(row * 67.5f - 45);
        var normal = away * round.X + outwards * round.Y;
        return new(position + normal * design.LipThickness * (1 + open / 2), normal, design.Lips);
    }

    Corner Throat(int place, int row, float open)
    {
        var rim = Rim(place, open).Position;
        var position = row switch
        {
            0 => rim,
            1 => new(rim.X * 0.7f, rim.Y, 0),
            _ => new Vector3(0, rim.Y, ThroatDepth),
        };
        return new(position, (-Rim(place, 1).Away - Vector3.UnitZ).Normalized, design.Throat.Darker(row * 0.35f));
    }

    /// <summary>With one normal all over, the throat catches no highlight.</summary>
    static Corner Matt(Corner corner) => corner with { Normal = -Vector3.UnitZ };

    Model Uvula() => Shapes.Lathe(Droplet, design.Tongue, sides: 8)
        .Scaled(1, 0.05f + 1.5f * opening).At(0, opening * Skull.Gape - 0.06f, -0.2f);

    /// <summary>A point of the mouth's edge, which runs along the lower lip, up one cheek, back and down the other.</summary>
    (Vector3 Position, Vector3 Outwards, Vector3 Away) Rim(int place, float open)
    {
        var isSecondHalf = place % RimLength >= RimLength / 2;
        var (side, step) = (isSecondHalf ? -1 : 1, place % (RimLength / 2));
        if (step <= LipColumns)
        {
            var turn = side * (step * Skull.Column - Skull.MouthCorner);
            var outwards = Skull.Outwards(turn, isSecondHalf ? Skull.UpperLip(turn) : Skull.LowerLip(turn));
            var sideways = MathF.Pow(turn / Skull.MouthCorner, isSecondHalf ? 9 : 1);
            var away = Vector3.Cross(Vector3.UnitY, -outwards).Normalized * sideways - Vector3.UnitY * side;
            var lift = Vector3.UnitY * (isSecondHalf ? open * Skull.Gape : 0);
            return (outwards * Skull.Radius + lift, outwards, (away - outwards * Vector3.Dot(away, outwards)).Normalized);
        }

        var cheek = Cheek(0, isSecondHalf ? CheekRows + LipColumns - step : step - LipColumns, open);
        var mirror = new Vector3(side, 1, 1);
        return (cheek.Position * mirror, cheek.Normal * mirror, Vector3.Cross(Vector3.UnitY, -cheek.Normal).Normalized * mirror);
    }
}
