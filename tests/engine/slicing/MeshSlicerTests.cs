/*
 * Cuts a closed tetrahedron of volume 36 by a plane and checks through the signed volume of each
 * piece that nothing is lost and no cut is left open.
 */
namespace Marrowkit.Engine.Tests;

public class MeshSlicerTests : TestWorld
{
    static readonly Mesh Tetrahedron = new()
    {
        Positions = [new(0, 0, 0), new(6, 0, 0), new(0, 6, 0), new(0, 0, 6)],
        Indices = [0, 2, 1, 0, 1, 3, 0, 3, 2, 1, 2, 3],
    };

    [Theory]
    [InlineData(3, 1, 0, 4.5f)]
    [InlineData(3, -1, 0, 31.5f)]
    [InlineData(0, 1, -1, 18)]
    public void The_pieces_are_closed_and_share_the_volume(float x, float normalX, float normalY, float frontVolume)
    {
        // At x = 3 the far corner is a half-size copy, 36 / 8 = 4.5. The plane x = y runs through
        // two corners and halves the solid.
        var (front, back) = MeshSlicer.Slice(Tetrahedron, new(x, 0, 0), new(normalX, normalY, 0))!.Value;
        Assert.Equal(frontVolume, VolumeOf(front), 0.01f);
        Assert.Equal(36 - frontVolume, VolumeOf(back), 0.01f);
    }

    // Measured from a point on none of the faces, so that a hole anywhere shows.
    static float VolumeOf(Mesh mesh) => mesh.Indices
        .Select(index => mesh.Positions[index] + new Vector3(1, 2, 3))
        .Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
