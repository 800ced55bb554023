/*
 * Tests what a camera draws and in which order, and how models are photographed into pictures.
 * Most tests put quads before one camera at the origin, collect the draw list through Drawn and
 * look at its calls. The picture tests fill the film by hand with one red pixel and follow which
 * photographs are still waiting to be taken.
 */
namespace Marrowkit.Engine.Tests;

public sealed class DrawingTests : TestWorld
{
    readonly Camera camera = new() { Backdrop = Backdrop.Colour, FarClip = 100 };
    readonly DrawList list = new();

    public DrawingTests() => Stage.Add(new Node("Camera") { camera });

    [Fact]
    public void The_opaque_come_near_to_far_then_the_sky_then_the_transparent_by_order_and_far_to_near()
    {
        var glass = new Material(Rgba.White with { A = 0.5f });
        camera.Backdrop = Backdrop.Sky;
        Quad(0, 0, 5, glass);
        Quad(0, 0, 30);
        Quad(0, 0, 40, glass).SortingOrder = 1;
        Quad(0, 0, 20, glass);
        Quad(0, 0, 10);

        // Depths tell the quads apart. Opaque 10 and 30 come first, then the sky at 99, just
        // inside the far clip of 100. Of the transparent, 20 comes before 5, and 40 is last
        // because its sorting order is higher.
        Assert.Equal([10, 30, 99, 20, 5, 40], Drawn().Select(call => MathF.Round(call.Matrix.Translation.Z)));
        // The sky counts as opaque.
        Assert.Equal(3, list.OpaqueCount);
    }

    // At depth 10 the view reaches 3.25 to the side and 5.77 up.
    [Theory]
    [InlineData(3.7f, 0, 10, true)]
    [InlineData(3.8f, 0, 10, false)]
    [InlineData(-3.8f, 0, 10, false)]
    [InlineData(0, -6.2f, 10, true)]
    [InlineData(0, 6.3f, 10, false)]
    [InlineData(0, 0, -10, false)]
    [InlineData(0, 0, 101, false)]
    public void Only_what_reaches_into_the_view_is_drawn(float x, float y, float z, bool isDrawn)
    {
        // The quad reaches 0.5 to each side: at 3.7 its edge is at 3.2, inside the 3.25, and at
        // 3.8 it is at 3.3, outside. The last two cases lie behind the camera and past its far
        // clip.
        Quad(x, y, z);
        Assert.Equal(isDrawn, Drawn().Any());
    }

    [Fact]
    public void Asked_for_in_a_frame_the_whole_scene_is_drawn_in_that_frame_only_and_still_not_what_is_hidden()
    {
        Quad(0, 0, -10);
        Quad(40, 0, 10);
        Quad(0, 0, 10).Node.SetActive(false);
        Quad(0, 0, 10);

        // Brings in the quad behind the camera and the one far to the side, but not the inactive
        // one: 3 of 4.
        Camera.DrawWholeSceneThisFrame();
        Assert.Equal(3, Drawn().Count);

        Frames();
        Assert.Single(Drawn());
    }

    [Fact]
    public void Hidden_destroyed_masked_and_faded_out_views_are_not_drawn()
    {
        camera.CullingMask = ~Layer.UI.Mask;
        Quad(0, 0, 10).Node.SetActive(false);
        Quad(0, 0, 10).Node.DestroyNow();
        Quad(0, 0, 10).Node.Layer = Layer.UI;
        // Reading Material gives this view its own copy, so the other quads keep their colour.
        Quad(0, 0, 10).Material.Colour = Rgba.Clear;
        var shown = Quad(0, 0, 10);

        Assert.Same(shown.SharedMaterial, Assert.Single(Drawn()).Material);
    }

    [Fact]
    public void A_blend_shape_past_its_full_weight_can_stretch_a_mesh_into_view()
    {
        var view = Quad(0, -9, 10);
        // A mesh of its own, so the shared quad gets no blend shape.
        view.Mesh = new() { Positions = Mesh.Quad.Positions, Indices = Mesh.Quad.Indices };
        view.Mesh.BlendShapes = [new([default, Vector3.UnitY, Vector3.UnitY, default])];

        // The top edge starts at -8.5. Full weight lifts it by 1 to -7.5, still below the view's
        // edge at -5.77; 300 lifts it by 3 to -5.5, into view.
        view.SetBlendWeight(0, 100);
        Assert.Empty(Drawn());
        view.SetBlendWeight(0, 300);
        Assert.Equal(3, Assert.Single(Drawn()).Blend.X);
    }

    [Fact]
    public void A_views_own_material_is_copied_once_and_leaves_the_shared_one_alone()
    {
        var shared = new Material(Rgba.Red) { Tiling = new(2, 3) };
        var view = Quad(0, 0, 10, shared);

        view.Material.Offset = new(0.5f, 0);
        var own = view.Material;

        Assert.Equal((Rgba.Red, new Vector2(2, 3), new Vector2(0.5f, 0)), (own.Colour, own.Tiling, own.Offset));
        Assert.Same(own, view.Material);
        Assert.Equal(Vector2.Zero, shared.Offset);
    }

    [Fact]
    public void The_viewport_conversions_agree_with_each_other_and_with_what_is_drawn()
    {
        camera.Node.At(3, 4, -10).Turned(20, 30).Scaled(2);
        var point = camera.ViewportToWorld(new(0.75f, 0.25f, 12));
        var clip = Vector4.Transform(point, camera.Viewpoint.ToClip);

        Assert.True(Vector3.Dot(point - camera.Node.Position, camera.Node.Right) > 0);
        // On a screen of 1080 by 1920, 0.75 and 0.25 come to 810 and 480; in clip space, which
        // runs from -1 to 1, they come to 0.5 and -0.5.
        Near.Equal(new Vector3(810, 480, 12), camera.WorldToScreen(point), within: 0.01f);
        Near.Equal(new Vector3(0.5f, -0.5f, 12), new Vector3(clip.X / clip.W, clip.Y / clip.W, clip.W));
    }

    [Fact]
    public void A_model_is_photographed_once_when_first_shown_and_fills_its_picture()
    {
        var picture = new ModelPicture(() => new("Model", 50, 7) { new MeshView(Mesh.Quad) }, side: 1) { Margin = 0.1f };
        Assert.Empty(ModelPicture.Wanted);
        picture.ImageAt(1);
        // Asking twice still leaves one photograph to take.
        picture.ImageAt(1);

        Assert.Single(ModelPicture.Wanted).Take(list, film => film.Fill([255, 0, 0, 255]));

        // The quad's bottom right corner, half a unit from the middle, lands a margin of 0.1
        // inside the picture.
        Near.Equal(new Vector2(0.9f, 0.1f), list.Viewpoint.ToViewport(new(50.5f, 6.5f, 0)).XY);
        Assert.Equal(Rgba.Red, picture.ReadPixels()[0, 0]);
        Assert.Empty(ModelPicture.Wanted);
    }

    [Fact]
    public void A_photograph_with_a_name_is_kept_when_taken_and_found_in_the_album_instead_of_taken_again()
    {
        var album = new Album();
        Services.Provide<IPhotoAlbum>(album);
        // A new picture each time, so only the name and the album link one to the next.
        ModelPicture Photograph() => new(() => new("Model") { new MeshView(Mesh.Quad) }, side: 1) { KeptAs = "quad.icon" };

        var first = Photograph();
        first.Prepare();
        Assert.Single(ModelPicture.Prepared).Take(list, film => film.Fill([255, 0, 0, 255]));
        Assert.Equal([255, 0, 0, 255], album.Kept["quad.icon"]);

        var again = Photograph();
        again.Prepare();
        again.ImageAt(1);
        Assert.Empty(ModelPicture.Prepared);
        Assert.Empty(ModelPicture.Wanted);
        Assert.Equal(Rgba.Red, again.ReadPixels()[0, 0]);

        album.Kept.Clear();
        var lost = Photograph();
        lost.Prepare();
        Assert.Single(ModelPicture.Prepared);
    }

    /// <summary>
    /// An album in memory. Pixels whose length does not fit the size asked for are not found.
    /// </summary>
    sealed class Album : IPhotoAlbum
    {
        public Dictionary<string, byte[]> Kept { get; } = [];
        public byte[]? Find(string name, int width, int height) =>
            Kept.TryGetValue(name, out var pixels) && pixels.Length == width * height * Pixels.BytesEach ? pixels : null;
        public void Keep(string name, Pixels pixels) => Kept[name] = pixels.Bytes;
    }

    [Fact]
    public void A_shadow_falls_past_its_caster_and_zones_onto_the_ground_and_is_gone_over_a_gap()
    {
        // Its top is at -3 + 1 = -2, where the shadow must land, past the jaw and the coin. It
        // reaches only 1 to each side, so a head at 2 is over a gap.
        Stage.Add(new Node("Ground", 0, -3) { new BoxCollider2D { Size = new(2, 2) } });
        Stage.Add(new Node("Coin", 0, -1) { new CircleCollider2D { IsZone = true } });
        var head = Stage.Add(new Node("Head", 0, 2, 10) { new BlobShadow(), new Node("Jaw", 0, -1) { new CircleCollider2D() } });

        Frames(2);
        Near.Equal(new Vector3(0, -2, 10), Assert.Single(Drawn()).Matrix.Translation, within: 0.06f);
        head.At(2, 2, 10);
        Frames(2);
        Assert.Empty(Drawn());
    }

    MeshView Quad(float x, float y, float z, Material? material = null) =>
        Stage.Add(new Node("Quad", x, y, z) { new MeshView(Mesh.Quad, material) }).Get<MeshView>();

    /// <summary>
    /// Copied out, since the next Collect refills the list.
    /// </summary>
    List<DrawCall> Drawn()
    {
        list.Collect(camera);
        return [.. Enumerable.Range(0, list.Count).Select(place => list[place])];
    }
}
