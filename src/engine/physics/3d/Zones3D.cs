namespace Marrowkit.Engine;

/// <summary>Knows which solid colliders are in which zones. A pair is tested again only after one of the two has changed.</summary>
sealed class Zones3D(LayerRules layers)
{
    /// <summary>How many places along a fast visitor's way are tested, at most.</summary>
    const int MostSamples = 16;

    readonly Roster<Collider3D> zones = new();
    readonly Roster<Collider3D> visitors = new();
    readonly Roster<Collider3D> changed = new();
    readonly HashSet<Collider3D> outdated = [];
    readonly List<(Collider3D Zone, Collider3D Visitor)> overlaps = [];
    readonly List<(Collider3D Zone, Collider3D Visitor)> reported = [];

    public void Update(Collider3D collider)
    {
        (collider.IsZone ? visitors : zones).Remove(collider);
        if (collider.IsZone) zones.Add(collider);
        else if (collider.IsScenery) visitors.Remove(collider);
        else visitors.Add(collider);
        changed.Add(collider);
        outdated.Add(collider);
    }

    public void Remove(Collider3D collider)
    {
        zones.Remove(collider);
        visitors.Remove(collider);
        changed.Remove(collider);
        outdated.Add(collider);
    }

    public void FindOverlaps()
    {
        for (var i = overlaps.Count - 1; i >= 0; i--)
        {
            if (outdated.Contains(overlaps[i].Zone) || outdated.Contains(overlaps[i].Visitor)) overlaps.RemoveAt(i);
        }
        foreach (var collider in changed)
        {
            if (collider.IsZone) FindVisitorsOf(collider);
            else if (!collider.IsScenery) FindZonesOf(collider);
            collider.Trail = collider.Volume.Centre;
            changed.Remove(collider);
        }
        outdated.Clear();
    }

    public void SendHooks()
    {
        foreach (var pair in reported)
        {
            if (!overlaps.Contains(pair)) Tell(Touch3D.ZoneExit, pair.Zone, pair.Visitor);
        }
        foreach (var pair in overlaps) Tell(reported.Contains(pair) ? Touch3D.ZoneStay : Touch3D.ZoneEnter, pair.Zone, pair.Visitor);
        reported.Clear();
        reported.AddRange(overlaps);
    }

    static void Tell(Touch3D touch, Collider3D zone, Collider3D visitor)
    {
        Component.Tell(touch, new(zone, visitor, default, default));
        Component.Tell(touch, new(visitor, zone, default, default));
    }

    // A visitor that has changed too finds the zone itself.
    void FindVisitorsOf(Collider3D zone)
    {
        foreach (var visitor in visitors)
        {
            if (!outdated.Contains(visitor) && CanMeet(zone, visitor) && zone.Volume.Overlaps(visitor.Volume)) overlaps.Add((zone, visitor));
        }
    }

    void FindZonesOf(Collider3D visitor)
    {
        var way = visitor.Volume.Centre - visitor.Trail;
        if (way.Length() >= Space3D.TeleportDistance) way = Vector3.Zero;
        foreach (var zone in zones)
        {
            if (!zone.Volume.IsNear(visitor.Volume, Vector3.Abs(way)) || !CanMeet(zone, visitor)) continue;
            if (Crosses(visitor.Volume, way, zone.Volume)) overlaps.Add((zone, visitor));
        }
    }

    bool CanMeet(Collider3D zone, Collider3D visitor) => zone.Hull != visitor.Hull && layers.Meet(zone.Node.Layer, visitor.Node.Layer);

    static bool Crosses(in Volume arrived, Vector3 way, in Volume zone)
    {
        var stride = 2 * (arrived.HalfSize.Smallest + zone.HalfSize.Smallest);
        var samples = Math.Clamp((int)MathF.Ceiling(way.Length() / stride), 1, MostSamples);
        for (var i = 0; i < samples; i++)
        {
            if (zone.Overlaps(arrived with { Centre = arrived.Centre - way * i / samples })) return true;
        }
        return false;
    }
}
