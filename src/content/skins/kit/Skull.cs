namespace Fenwobble.Content;

/// <summary>
/// The ball that every head is built on, shut, with its face to the camera. A spot on it is a <c>turn</c> in degrees from
/// the middle of the face towards +x, and a <c>rise</c> in degrees from the equator. The eyes are at a rise of about 25, the
/// upper lip at −12 and the chin below −45.
/// </summary>
public static class Skull
{
    public const float Radius = 0.5f;

    /// <summary>How far the crown is from the jaw when the mouth is wide open.</summary>
    public const float Gape = 2.25f;

    /// <summary>The turn at which the grin ends.</summary>
    public const float MouthCorner = 60;

    /// <summary>Degrees of turn from one column of vertices to the next.</summary>
    public const float Column = 12;

    const float SeamRise = -3;
    const float UpperLipDip = 10;
    const float LowerLipDip = 37;

    public static Vector3 Outwards(float turn, float rise) => Facing(turn, rise).Rotate(-Vector3.UnitZ);

    public static Vector3 Spot(float turn, float rise, float lift = 0) => Outwards(turn, rise) * (Radius + lift);

    /// <summary>Sticks a piece that faces the camera on to a spot, so that it faces outwards: noses, patches, badges.</summary>
    public static Model Stuck(this Model piece, float turn, float rise, float lift = 0) =>
        piece.Turned(Facing(turn, rise)).At(Spot(turn, rise, lift));

    /// <summary>Stands an upright piece on a spot, so that it points outwards: horns, ears, spikes, hats.</summary>
    public static Model Planted(this Model piece, float turn, float rise, float lift = 0) =>
        piece.Pointing(Outwards(turn, rise)).At(Spot(turn, rise, lift));

    /// <summary>A round mark that hugs the skin: blush, spots, freckles. Its size is its radius in degrees.</summary>
    public static Model Mark(float turn, float rise, float size, Rgba colour) =>
        Shapes.BallPart(Radius + 0.012f, 90 - size, 90, colour, sides: 16).Pointing(Outwards(turn, rise));

    /// <summary>The rise at which the crown ends.</summary>
    public static float UpperLip(float turn) => SeamRise - UpperLipDip * Grin(turn);

    /// <summary>The rise at which the jaw ends.</summary>
    public static float LowerLip(float turn) => SeamRise - LowerLipDip * MathF.Pow(Grin(turn), 0.75f);

    public static Model Crown(Rgba colour) => Shell(UpperLip, pole: 90, rows: 6, colour);

    public static Model Jaw(Rgba colour) => Shell(LowerLip, pole: -90, rows: 5, colour);

    static Quaternion Facing(float turn, float rise) => Rotations.FromEuler(x: rise, y: -turn);

    static float Grin(float turn) => Math.Max(1 - MathF.Pow(turn / MouthCorner, 2), 0);

    static Model Shell(Func<float, float> edge, float pole, int rows, Rgba colour) =>
        Shapes.Sheet((int)(360 / Column), rows, (column, row) =>
        {
            var turn = column * Column - 180;
            var outwards = row == rows
                ? Vector3.UnitY * Math.Sign(pole)
                : Outwards(turn, Maths.Lerp(edge(turn), pole, (float)row / rows));
            return new(outwards * Radius, outwards, colour);
        });
}
