/*
 * Plays dust at the character's rolling body while the head is grounded and shut, and stops it on
 * take-off or when the mouth starts to open. The splash events work separately, switching the
 * whole node off and on.
 */
namespace Fenwobble;

/// <summary>The dust that a head raises while it rolls.</summary>
public sealed class CharacterParticle : Base
{
    public required Character character;
    public Vector2 offset;

    Particles particle = null!;

    IPhysicsHead Head => character.physicsHead;

    public void Clear() => particle.Clear();

    public void Stop() => particle.Stop();

    protected override void OnWake()
    {
        particle = Node.Get<Particles>();
        Events.RequestSplash += Hide;
        Events.SplashShown += Hide;
        Events.SplashHiden += Show;
        character.onAired += Stop;
        character.onAllPartsGrounded += TryToPlay;
        Head.onStartOpenMouse += Stop;
        Head.onMouseClosed += TryToPlay;
    }

    /// <summary>
    /// The offset is added in world axes, so it doesn't turn with the rolling body.
    /// </summary>
    protected override void OnPhysicsSolved() => SetPosition((character.rollBody.Position + offset).AtDepth());

    protected override void OnDestroyed()
    {
        Events.RequestSplash -= Hide;
        Events.SplashShown -= Hide;
        Events.SplashHiden -= Show;
        character.onAired -= Stop;
        character.onAllPartsGrounded -= TryToPlay;
        Head.onStartOpenMouse -= Stop;
        Head.onMouseClosed -= TryToPlay;
    }

    void TryToPlay()
    {
        // Landing and shutting the mouth can come in either order, so both events lead here and
        // the later one starts the dust.
        if (character.IsAllPartsGrounded() && !Head.IsMouseOpened()) particle.Play();
    }

    void Hide() => Node.SetActive(false);

    void Show()
    {
        // Old particles are cleared before the node comes back, so none from before the splash
        // reappear. The next physics update moves the node from zero to the body.
        SetPosition(Vector3.Zero);
        Clear();
        Node.SetActive(true);
    }
}
