namespace Marrowkit.Engine;

public readonly record struct Hit3D(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance);

// Queries see every collider where its node is now, also between steps.
public sealed partial class Space3D
{
    /// <summary>The nearest solid collider along the ray. One that holds the ray's origin is not hit.</summary>
    public Hit3D? CastRay(Vector3 origin, Vector3 direction, float distance, LayerMask mask)
    {
        SynchroniseColliders();
        direction = direction.Normalized;
        var path = new Volume(origin + direction * distance / 2, Quaternion.Identity, Vector3.Abs(direction * distance / 2), 0);

        Hit3D? nearest = null;
        foreach (var collider in colliders)
        {
            if (collider.IsZone || !mask.Contains(collider.Node.Layer) || !collider.Volume.IsNear(path)) continue;
            if (!collider.Volume.IsHit(origin, direction, out var along, out var normal) || along > distance) continue;

            distance = along;
            nearest = new(collider, origin + direction * along, normal, along);
        }
        return nearest;
    }

    /// <summary>The colliders and zones within <paramref name="radius"/> of the line between two points.</summary>
    public List<Collider3D> OverlapCapsule(Vector3 from, Vector3 to, float radius, LayerMask mask)
    {
        SynchroniseColliders();
        var halfCore = Vector3.UnitY * Vector3.Distance(from, to) / 2;
        var capsule = new Volume((from + to) / 2, Rotations.Between(Vector3.UnitY, to - from), halfCore, radius);

        var found = new List<Collider3D>();
        foreach (var collider in colliders)
        {
            if (mask.Contains(collider.Node.Layer) && collider.Volume.Overlaps(capsule)) found.Add(collider);
        }
        return found;
    }

    /// <summary>The move that takes a collider out of the scenery that it has been put into.</summary>
    internal Vector3 WayOutOfScenery(Collider3D stuck)
    {
        var volume = stuck.Volume;
        foreach (var collider in colliders)
        {
            if (collider.IsZone || !collider.IsScenery || !matrix.Collides(stuck.Node.Layer, collider.Node.Layer)) continue;
            volume = volume with { Centre = volume.Centre + volume.WayOutOf(collider.Volume) };
        }
        return volume.Centre - stuck.Volume.Centre;
    }
}
