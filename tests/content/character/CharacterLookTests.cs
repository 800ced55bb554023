/*
 * Tests how the player's character looks while it moves: heads, eyes, tongue, direction arrow and
 * dust. The constructor puts a dressed hero on flat ground and lets it roll for 0.4 seconds, so a
 * test starts with a shut head on the ground. The tests then work the mouth or wait for a pose,
 * and compare what is shown with the state of the body.
 */
namespace Fenwobble.Content.Tests;

public class CharacterLookTests : TestWorld
{
    readonly Character hero;
    readonly Node skinHolder;

    public CharacterLookTests() : base(FenwobbleGame.Define() with { Scenes = [] })
    {
        Physics2D.Gravity = CharacterTuning.Gravity;
        // Two high and centred at -1, so its top lies at 0 and a hero placed one radius up just
        // touches it.
        Stage.Add(new Node("Ground", 0, -1) { new BoxCollider2D { Size = new(200, 2) } });
        Stage.Add(Soundtrack.Build());
        hero = Stage.Add(CharacterRig.Player().Dressed(out skinHolder).WithHopArrow()).Get<Character>();
        Heads.Wobble.Worn.Spawn(skinHolder);
        hero.OnReset(new(0, CharacterRig.Radius, 0));
        hero.OnStartRoll();
        Run(0.4f);
    }

    public static TheoryData<string> HeadNames => [.. typeof(Heads).GetFields().Select(head => head.Name)];

    static List<Mesh> MeshesOf(Node head) => [.. head.FindAllBelow<MeshView>().Select(view => view.Mesh!)];

    bool IsArrowShown => hero.Node.GetBelow<CharacterJumpDirectionArrow>().modelsHolder.IsActive;
    bool IsDustRising => hero.Node.GetBelow<Particles>().IsEmitting;

    [Theory, MemberData(nameof(HeadNames))]
    public async Task Every_head_can_be_worn_also_while_it_is_modelled_on_another_thread_and_keeps_to_its_triangle_budget(string name)
    {
        var head = (Head)typeof(Heads).GetField(name)!.GetValue(null)!;
        // Runs alongside the Build below, so both may ask for the same meshes at once. The
        // comparison by reference shows that a later build gets those very meshes, not equal
        // copies.
        var groundwork = Task.Run(head.Worn.Groundwork!);
        var meshes = MeshesOf(head.Worn.Build());
        await groundwork;
        Assert.Equal(meshes, MeshesOf(head.Worn.Build()), ReferenceEqualityComparer.Instance);

        Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1000, 4000);
        var numbers = meshes.SelectMany(mesh => mesh.Normals.Concat(mesh.BlendShapes.Single().Offsets));
        // A NaN or an infinity in one component makes the length non-finite too, so one check
        // covers the whole vector.
        Assert.All(numbers, vector => Assert.True(float.IsFinite(vector.Length())));
    }

    [Fact]
    public void The_crown_is_drawn_where_the_upper_half_is_all_through_a_spinning_hop()
    {
        var (face, up) = (skinHolder.GetBelow<VisualHead>(), hero.Node.Get<PhysicsHead>().headUp.Node);
        hero.Teleport(0, 20);
        Frames(3);
        hero.SetAngularVelocity(-600);
        hero.OpenMouse();

        for (var frame = 0; frame < 40; frame++)
        {
            Frames();
            // The blend weight as a share of the full weight, times the gape, is how far the crown
            // has moved up in the face's own space.
            var stretch = face.Node.Get<MeshView>().GetBlendWeight(0) / BlendShape.FullWeight * Skull.Gape;
            Near.Equal(up.Position, face.Node.ToWorld(Vector3.UnitY * stretch), within: 0.08f);
            Near.Equal(up.Position, face.bone!.GetPosition(), within: 0.08f);
        }
        // Without this, a mouth that stayed shut would pass the loop.
        Assert.True(hero.physicsHead.GetOpenMouseProgress() > 0.8f);
    }

    [Fact]
    public void Eyes_look_the_same_way_however_the_head_was_turned_when_the_skin_was_put_on()
    {
        var upright = Heads.Wobble.Worn.Prototype.GetBelow<CharacterEye>().Node.Forward;
        RunUntil(hero.IsLookingDown);
        Heads.Wobble.Worn.Spawn(skinHolder);
        Run(0.3f);

        Assert.All(skinHolder.FindAllBelow<CharacterEye>(), eye => Near.Equal(upright, eye.Node.Forward, within: 0.01f));
    }

    [Fact]
    public void The_tongue_wags_until_the_mouth_starts_to_close_and_a_discarded_one_stops_listening()
    {
        // Goes while the mouth is shut, so the opening below would reach its tongue if that still
        // listened.
        skinHolder.Children[0].DestroyNow();
        var tongue = Heads.Wobble.Worn.Spawn(skinHolder).GetBelow<VisualTongue>();
        hero.OpenMouse();
        Run(0.6f);

        RunUntil(() => tongue.GetScaleX() > 1.9f, limit: 0.2f);
        RunUntil(() => tongue.GetScaleX() is > 1.59f and < 1.7f, limit: 0.2f);
        hero.CloseMouse();
        Run(0.2f);
        Assert.Equal(1, tongue.GetScaleX());
    }

    [Fact]
    public void Arrow_and_dust_show_only_while_the_shut_head_is_on_the_ground()
    {
        Assert.True(IsArrowShown && IsDustRising);
        hero.OpenMouse();
        Assert.False(IsArrowShown || IsDustRising);

        Run(0.2f);
        hero.CloseMouse();
        // Shut again but not yet back on the ground, so both stay hidden until the landing.
        RunUntil(() => !hero.physicsHead.IsMouseOpened());
        Assert.False(IsArrowShown || IsDustRising);
        RunUntil(() => IsArrowShown && IsDustRising, limit: 3);
    }

    [Fact]
    public void The_arrow_never_points_into_the_ground()
    {
        var arrow = hero.Node.GetBelow<CharacterJumpDirectionArrow>();
        // Nearly upside down, as -1 would be fully so. The arrow has to point against the body's
        // up, away from the ground.
        RunUntil(() => hero.rollBody.Node.Up.Y < -0.8f);

        Near.Equal(-hero.rollBody.Node.Up, arrow.Node.Up);
        Assert.True(arrow.headDownArrow.IsActive && !arrow.headUpArrow.IsActive);
    }
}
