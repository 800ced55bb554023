/*
 * Exercises tools that rebuild scene content: merging meshes, outlining a mesh as a collider,
 * moving a view between nodes, a simple prefab pool, a dictionary stored as two lists and an icon
 * tied to a text. Each test builds its own small tree of nodes, runs the tool and reads the tree
 * or the mesh afterwards. Where a component does its work on being added, the test calls
 * NotifyAdded itself.
 */
using Quellspar;

namespace Marrowkit.Tests;

public sealed class AuthoringTests : TestWorld
{
    [Fact]
    public void Combined_meshes_stay_in_place_and_face_the_same_way()
    {
        var root = new Node("Fence", 100, 0)
        {
            new Node("Plain", -2, 0) { new MeshView(Mesh.Quad) },
            new Node("Unlit") { new MeshView(Mesh.Quad, Material.Unlit) },
            new Node("Mirrored", 2, 0) { new MeshView(Mesh.Quad) }.Scaled(-1, 1),
            new Node("Skipped", 9, 0) { new MeshView(Mesh.Quad).As(out var skipped) },
            new MeshCombiner { _meshFiltersToSkip = [skipped, null] }.As(out var combiner),
        };
        combiner.CombineMeshes();

        var view = root.Get<MeshView>();
        Assert.Equal([Material.Toon, Material.Unlit], view.SharedMaterials);
        // Each quad has six indices. Plain and Mirrored share the toon material and fill 0 to 12,
        // and Unlit fills 12 to 18.
        Assert.Equal([0..12, 12..18], view.Mesh!.SubMeshes);
        // The root stands at 100, so the quads at -2 and 2 reach from 97.5 to 102.5. Had Skipped
        // been merged, the maximum would be 109.5.
        Assert.Equal((97.5f, 102.5f), (view.Bounds.Min.X, view.Bounds.Max.X));
        // Merged children are switched off so that they are not drawn twice, while the skipped one
        // stays on.
        Assert.Equal([false, false, false, true], root.Children.Select(child => child.IsActive));
        // Recalculating takes the normals from the winding of the triangles, so a mirrored quad
        // whose winding was not turned round would face the other way here.
        view.Mesh.RecalculateNormals();
        Assert.All(view.Mesh.Normals, normal => Near.Equal(-Vector3.UnitZ, normal));
    }

    [Theory]
    [InlineData("#", 4)]
    [InlineData("##/##", 4)]
    [InlineData("##/#.", 6)]
    [InlineData("###/#.#/###", 4, 4)]
    public void An_outline_has_a_path_for_each_boundary_and_only_its_corners(string rows, params int[] corners)
    {
        // Each cell brings its own six corner positions and shares no index with its neighbours,
        // so common edges can be recognised by position alone. The ring of eight cells yields two
        // paths, its outside and its hole.
        Vector3[] positions =
        [
            .. from row in rows.Split('/').Index()
               from cell in row.Item.Index()
               where cell.Item == '#'
               from index in Mesh.Quad.Indices
               select Mesh.Quad.Positions[index] + new Vector3(cell.Index, row.Index, 0),
        ];
        var view = new MeshView(new() { Positions = positions, Indices = [.. Enumerable.Range(0, positions.Length)] });
        Stage.Add(new Node("Shape") { view, new PolygonCollider2D().As(out var collider) });
        view.Node.Add(new PolygonCollider2DMaker()).CreatePolygon2DColliderPoints();

        // A path keeps its first point even where that is no corner.
        Assert.Equal(corners.Length, collider.Paths.Count);
        Assert.All(collider.Paths.Zip(corners), pair => Assert.InRange(pair.First.Count, pair.Second, pair.Second + 1));
    }

    [Fact]
    public void A_view_moves_to_a_child_and_back()
    {
        var node = new Node("Rock") { new MeshView(Mesh.Quad, Material.Unlit) };
        node.Add(new MeshRendererToChild()).NotifyAdded();
        Assert.Equal("view", Assert.Single(node.FindAllBelow<MeshView>()).Node.Name);

        node.Children[0].Add(new MeshRendererToParent()).NotifyAdded();
        var view = Assert.Single(node.FindAllBelow<MeshView>());
        Assert.Equal((node, Mesh.Quad, Material.Unlit), (view.Node, view.Mesh, view.SharedMaterial));
    }

    [Fact]
    public void An_element_returned_twice_is_handed_out_once()
    {
        var pool = new PrefabsSimplePool<Base>(new(() => new Node("Chip") { new Base() }));
        var first = pool.RetrieveElement();
        pool.ReturnAllElements();
        // The element is already back, and a second entry for it in the pool would make both
        // retrievals below return the same one.
        pool.ReturnElement(first);
        Assert.Equal(("pools/pool.Base.Chip/Chip", false), (first.Node.Path, first.Node.IsActive));
        Assert.Same(first, pool.RetrieveElement());
        Assert.NotSame(first, pool.RetrieveElement());
    }

    [Fact]
    public void A_dictionary_is_rebuilt_from_its_lists_unless_they_disagree()
    {
        var stored = new SerializableDictionary<string, int> { ["a"] = 1, ["b"] = 2, ["c"] = 3 };
        stored.BeforeSerialising();
        // The stale entry is in neither list, so equality holds only if the rebuild drops it.
        var read = new SerializableDictionary<string, int> { keys = stored.keys, values = stored.values, ["stale"] = 0 };
        read.AfterDeserialising();
        Assert.Equal(stored, read);

        read.values.RemoveLast();
        Assert.Contains("3 keys and 2 values", Assert.Throws<InvalidDataException>(read.AfterDeserialising).Message);
    }

    [Fact]
    public void An_icon_follows_the_edge_of_a_changing_text()
    {
        var label = new RichLabel("1");
        var icon = new Node("Icon") { new UiRect().As(out var rect), new AlignToText { text = label, offset = 10 } };
        Stage.Add(new Node("Canvas") { new Canvas(), new Node("Text") { new UiRect(), label, icon } });
        label.Text = "1000000";
        // The text is centred on its node, which puts its left edge half its width to the left,
        // and the offset moves the icon 10 further out.
        Assert.Equal(-label.PreferredWidth / 2 - 10, rect.AnchoredPosition.X, 0.01f);
    }
}
