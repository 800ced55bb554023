/*
 * Starts the particles on its node each time it is enabled.
 */
namespace Marrowkit.Utils;

public sealed class PlayParticleOnEnable : Base
{
    protected override void OnEnabled() => Node.Get<Particles>().Play();
}
