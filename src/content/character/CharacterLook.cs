/*
 * Adds the visible parts to a rig that CharacterRig has built, and returns the rig so that calls
 * can be chained. The overload of Dressed with an out parameter does the shared work and hands
 * back the empty skin node; the other ways to dress a rig differ only in what fills that node. The
 * meshes and the dust material are static, so all characters share them.
 */
namespace Fenwobble.Content;

/// <summary>Makes a rig visible: <c>CharacterRig.Player().Dressed(Heads.Wobble).WithHopArrow()</c>.</summary>
public static class CharacterLook
{
    static readonly Material Dusty = new() { ShadowColour = Rgba.Hex(0xDAD6EE), SpecularColour = Rgba.Clear };
    static readonly Mesh Puff = Shapes.Ball(0.5f, Rgba.White, sides: 7).Bake();
    static readonly Mesh UpArrow = Arrow(Rgba.White);
    static readonly Mesh DownArrow = Arrow(Rgba.Hex(0xE4F3FF));

    public static Node Dressed(this Node rig, Head head)
    {
        // Each call adds another lean node, shadow and dust, so a rig should be dressed once, by
        // one of these methods.
        rig.Dressed(out var skinHolder);
        skinHolder.Add(head.Worn.Build());
        return rig;
    }

    /// <summary>
    /// Builds no head here: the component gets the empty node as its parent.
    /// </summary>
    public static Node InWornSkin(this Node rig) => rig.Dressed(out var holder).With(new SkinDependentHead { parent = holder });

    public static Node InBotSkin(this Node rig) => rig.Dressed(out var holder).With(new BotSkin { parent = holder });

    /// <summary>Adds shadow, dust and an empty node, below which a <see cref="Head.Worn"/> goes.</summary>
    public static Node Dressed(this Node rig, out Node skinHolder)
    {
        // Both components must be on the rig already, as CharacterRig puts them there.
        var (character, head) = (rig.Get<Character>(), rig.Get<PhysicsHead>());
        var (bottom, up) = (head.headBottom.Node, head.headUp.Node);
        // Skin and shadow hang below the bottom half's body, and so move with it, while HeadLean
        // also knows the upper half.
        bottom.Add(new Node("Lean") { new HeadLean { bottom = bottom, up = up }, new Node("Skin").As(out skinHolder), Shadow() });
        return rig.Holding(Dust(character));
    }

    public static Node WithHopArrow(this Node rig) => rig.Holding(HopArrow(rig.Get<Character>()));

    /// <summary>Cast from halfway between the halves.</summary>
    static Node Shadow() => new("Shadow")
    {
        new Node("Middle") { new BlobShadow { GroundLayers = PhysicsLayers.Ground } }.As(out var middle),
        new VisualHeadPosition { openMousePositionY = Skull.Gape / 2, transforms = [middle] },
    };

    static Node Dust(Character character) => new Node("Dust")
    {
        new Particles(Puff, Dusty)
        {
            // At 14 puffs a second that last 0.65 seconds at most, about 9 are alive at once,
            // which the capacity of 12 can hold.
            Loops = true,
            Rate = 14,
            Capacity = 12,
            Emitter = Emitter.Box(0.1f, 0.1f, 0.5f, angle: 25),
            Lifetime = (0.4f, 0.65f),
            Speed = (0.7f, 1.4f),
            Size = (0.18f, 0.36f),
            Drag = 1.5f,
            Colours = [Rgba.White, Rgba.Hex(0xFFF3DC)],
            SizeOverLife = OverLife.Puff,
        },
        new CharacterParticle { character = character, offset = new(-0.42f, -0.42f) },
    }.Turned(z: 45);

    /// <summary>
    /// The component sits beside the models, not among them, so it stays active while they are
    /// hidden. Both start hidden, with the up arrow the one that shows once the models are switched
    /// on.
    /// </summary>
    static Node HopArrow(Character character) => new("Hop arrow")
    {
        new Node("Models")
        {
            new Node("Head up") { new MeshView(UpArrow, Material.Unlit) }.As(out var up),
            new Node("Head down") { new MeshView(DownArrow, Material.Unlit) }.Inactive().As(out var down),
        }.Inactive().As(out var models),
        new CharacterJumpDirectionArrow { character = character, modelsHolder = models, headUpArrow = up, headDownArrow = down },
    };

    static Mesh Arrow(Rgba colour)
    {
        // Half an outline, from the foot to the tip at a height of 1; Symmetric supplies the other
        // side. The face lies 0.02 in front of the wider ink shape, as they would otherwise share
        // a plane. Raised by 1.05, the arrow clears a head of radius 0.5.
        var outline = Outlines.Symmetric((0.03f, 0), (0.04f, 0.62f), (0.21f, 0.62f), (0, 1));
        var face = Fattened(outline, 0.07f, colour).At(0, 0, -0.02f);
        return new Model { Fattened(outline, 0.125f, Palette.Ink), face }.At(0, 1.05f).Bake();
    }

    /// <summary>
    /// Repeating the first point closes the stroke; without it the last edge would stay thin.
    /// </summary>
    static Model Fattened(Vector2[] outline, float margin, Rgba colour) => new()
    {
        Shapes.Flat(outline, colour),
        Shapes.Stroke([.. outline, outline[0]], margin, colour),
    };
}
