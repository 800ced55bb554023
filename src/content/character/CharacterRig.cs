namespace Fenwobble.Content;

/// <summary>
/// The physical character, with nothing to see: two round halves that lie on top of each other while the mouth is shut.
/// The root stays where it is put and carries the <see cref="Character"/> and its head, so visuals go anywhere below it.
/// </summary>
public static class CharacterRig
{
    public const float Radius = 0.5f;

    const float BarWidth = 0.8f;
    const float HalfMass = 1;

    /// <summary>Far more than a disc has. A tilted hop then pushes off the ground rather than spin on it.</summary>
    const float HalfInertia = 0.8f;

    public static Node Player() => Rig("Player", head => new Player
    {
        rollBody = head.headBottom,
        resetBodies = [head.headBottom, head.headUp],
        physicsHead = head,
        settings = head.settings,
    });

    public static Node Bot() => Rig("Bot", head => new Character
    {
        rollBody = head.headBottom,
        resetBodies = [head.headBottom, head.headUp],
        physicsHead = head,
        settings = head.settings,
    });

    static Node Rig(string name, Func<PhysicsHead, Character> characterFor)
    {
        var (bottom, up) = (Half("Bottom"), Half("Up"));
        var joint = bottom.Node.Add(new RelativeJoint2D { Connected = up });
        bottom.Node.Add(new Node("Bar")
        {
            new CapsuleCollider2D { Size = new(BarWidth), Surface = Assets.Get<Surface2D>() },
            new PhysicsHeadBarFix { up = up, bottom = bottom },
        });

        var settings = Assets.Get<CharacterSettings>();
        var head = new PhysicsHead { joint = joint, headBottom = bottom, headUp = up, settings = settings };
        return new Node(name)
        {
            characterFor(head),
            head,
            bottom.Node,
            up.Node,
            new Node("Collider3D")
            {
                new CapsuleCollider3D { Radius = Radius, Height = 2 * Radius },
                new CharacterCollider3D { up = up.Node, bottom = bottom.Node },
            },
        }.OnLayer(PhysicsLayers.Heads);
    }

    static Body2D Half(string name) => new Node(name)
    {
        new Body2D { Mass = HalfMass, Inertia = HalfInertia, CentreOfMass = Vector2.Zero },
        new CircleCollider2D { Radius = Radius, Surface = Assets.Get<Surface2D>() },
    }.Get<Body2D>();
}
