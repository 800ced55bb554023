/*
 * Checks that ground of equal length and theme shares one mesh, and that the sharing does not keep
 * a mesh alive once nothing uses it.
 */
using System.Runtime.CompilerServices;

namespace Fenwobble.Content.Tests;

public class TerrainTests
{
    // Lengths that no level has, so that only this test asks for them.
    const float KeptLength = 123.25f;
    const float DroppedLength = 124.75f;

    [Fact]
    public void Ground_of_one_shape_shares_its_mesh_only_while_some_ground_shows_it()
    {
        var kept = MeshOf(KeptLength);
        var dropped = Dropped();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Same(kept, MeshOf(KeptLength));
        Assert.False(dropped.TryGetTarget(out _));
    }

    static Mesh MeshOf(float length) => Terrain.Land(length, theme: GroundTheme.Meadow).Get<MeshView>().Mesh!;

    /// <summary>
    /// Not inlined, so no reference to the mesh lingers in the caller's frame during the
    /// collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<Mesh> Dropped() => new(MeshOf(DroppedLength));
}
