/*
 * Ties a particle burst to an event: Cannon puts the particles and this component on one node,
 * where Fire and SweepUp look them up. Shower can also be used alone, by a caller that plays it
 * itself.
 */
namespace Fenwobble.Content;

/// <summary>Fires its node's particles on an event, and sweeps them up at the next reset.</summary>
public sealed class Confetti(Event occasion) : Component
{
    /// <summary>
    /// Sets both capacity and burst, so that one whole burst fits.
    /// </summary>
    const int Scraps = 70;

    static readonly Mesh Scrap = Shapes.Quad(1, 0.6f, Rgba.White).TwoSided().Bake();

    /// <summary>Fires along its y axis.</summary>
    public static Node Cannon(Event occasion) => new("Confetti") { Shower(), new Confetti(occasion) };

    public static Particles Shower() => new(Scrap, Material.Unlit)
    {
        Capacity = Scraps,
        Bursts = [new(Scraps)],
        Emitter = Emitter.Cone(28),
        Lifetime = (2.2f, 3.4f),
        Speed = (10, 32),
        Size = (0.4f, 0.65f),
        Spin = (200, 600),
        Gravity = 7,
        Drag = 2.2f,
        Colours = [Palette.Coin, Palette.Green, Palette.Danger, Palette.Purple, Rgba.White],
        SizeOverLife = OverLife.Shrink,
    };

    protected override void OnWake()
    {
        occasion += Fire;
        Events.AfterGenerationReset += SweepUp;
    }

    /// <summary>
    /// Undoes both subscriptions of OnWake; otherwise the events would go on calling a destroyed
    /// component.
    /// </summary>
    protected override void OnDestroyed()
    {
        occasion -= Fire;
        Events.AfterGenerationReset -= SweepUp;
    }

    void Fire() => Node.Get<Particles>().Play();

    void SweepUp() => Node.Get<Particles>().Clear();
}
