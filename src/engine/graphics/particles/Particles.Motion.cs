/*
 * Ages, moves and retires particles, and bears new ones from a running debt of births. Living
 * particles fill the first slots of the array, in no lasting order. Within a frame Move runs
 * before Emit, so newborns first move in the next one.
 */
namespace Marrowkit.Engine;

public sealed partial class Particles
{
    void Move(float seconds)
    {
        var damping = MathF.Exp(-Drag * seconds);
        // Backwards, because the last living particle fills a dead one's slot and has by then
        // already moved.
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector3.UnitY * Gravity * seconds) * damping;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age >= particle.Lifetime) particle = particles[--count];
        }
    }

    void Emit(float seconds)
    {
        var until = Math.Min(elapsed + seconds, Duration);
        // Fractions carry over: 10 a second for 0.25 seconds owes 2.5, bears 2 and keeps 0.5.
        owed += Rate * (until - elapsed);
        foreach (var burst in Bursts)
        {
            if (burst.Time >= elapsed && burst.Time < until) owed += burst.Count;
        }
        for (; owed >= 1; owed--) Bear();

        var leftOver = elapsed + seconds - Duration;
        elapsed = until;
        if (leftOver < 0) return;

        (IsEmitting, elapsed) = (Loops, 0);
        // A Duration of 0 would recurse without end.
        if (Loops && leftOver > 0 && Duration > 0) Emit(leftOver);
    }

    void Bear()
    {
        // Births beyond capacity are dropped, not postponed.
        if (count == Capacity) return;

        var (position, direction) = Emitter.Pick(Chance);
        if (!IsLocal) (position, direction) = (Node.ToWorld(position), Node.Rotation.Rotate(direction));
        var colour = Colours[Chance.Range(0, Colours.Length)];
        particles[count++] = new(position, direction * Speed.Pick(Chance), Lifetime.Pick(Chance), Size.Pick(Chance), colour)
        {
            Axis = FacesCamera ? Vector3.UnitZ * (Chance.Value < 0.5f ? -1 : 1) : Chance.OnUnitSphere(),
            Angle = Spin == default ? 0 : Chance.Range(0f, 360f),
            Spin = Spin.Pick(Chance),
        };
    }
}
