/*
 * Keeps the list of overlapping zone and visitor pairs and feeds it to a ledger, which reports
 * touches to both sides. Update and Remove mark colliders as outdated; Collect then drops their
 * pairs, searches again for the changed ones, and notes each pair that remains. Send closes the
 * step and must come after Collect. Scenery is never a visitor, so zones do not notice it.
 */
namespace Marrowkit.Engine;

/// <summary>
/// Knows which solid colliders are in which zones. A pair is tested again only after one of the two has changed.
/// </summary>
sealed class Zones3D(CollisionMatrix matrix)
{
    /// <summary>How many places along a fast visitor's way are tested, at most.</summary>
    const int MostSamples = 16;

    /// <summary>Colliders that a busy level holds, so that glass that shatters does not make the lists grow.</summary>
    const int Room = 128;

    readonly Roster<Collider3D> zones = new(Room);
    readonly Roster<Collider3D> visitors = new(Room);
    readonly Roster<Collider3D> changed = new(Room);
    readonly HashSet<Collider3D> outdated = new(Room);
    readonly List<(Collider3D Zone, Collider3D Visitor)> overlaps = [];
    readonly TouchLedger<Collider3D> ledger = new(Report);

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
        // Marked as outdated but not as changed: the next Collect drops its pairs and does not
        // look for new ones.
        outdated.Add(collider);
    }

    public void Collect()
    {
        // Goes backwards, because RemoveAt shifts only the entries that have already been checked.
        for (var i = overlaps.Count - 1; i >= 0; i--)
        {
            if (outdated.Contains(overlaps[i].Zone) || outdated.Contains(overlaps[i].Visitor)) overlaps.RemoveAt(i);
        }
        foreach (var collider in changed)
        {
            if (collider.IsZone) FindVisitorsOf(collider);
            else if (!collider.IsScenery) FindZonesOf(collider);
            // Moved up only after the search, which measures the visitor's way from the old trail.
            collider.Trail = collider.Volume.Centre;
            changed.Remove(collider);
        }
        // Must wait until the searches are done, since FindVisitorsOf uses it to avoid adding a
        // pair twice.
        outdated.Clear();
        foreach (var (zone, visitor) in overlaps) ledger.Note(zone, visitor);
    }

    public void Send() => ledger.CloseStep();

    static void Report(Collider3D zone, Collider3D visitor, TouchPhase phase)
    {
        Component.SendZone(zone, visitor, phase);
        Component.SendZone(visitor, zone, phase);
    }

    // A visitor that has changed too finds the zone itself.
    void FindVisitorsOf(Collider3D zone)
    {
        foreach (var visitor in visitors)
        {
            if (outdated.Contains(visitor) || !CanMeet(zone, visitor)) continue;
            if (zone.Volume.Overlaps(visitor.Volume)) overlaps.Add((zone, visitor));
        }
    }

    void FindZonesOf(Collider3D visitor)
    {
        var way = visitor.Volume.Centre - visitor.Trail;
        // A jump has no way between its ends, so only the place of arrival is tested.
        if (way.Length() >= Space3D.TeleportDistance) way = Vector3.Zero;
        foreach (var zone in zones)
        {
            // The way widens the margin, so that a zone the visitor has already passed is not
            // ruled out.
            if (!zone.Volume.IsNear(visitor.Volume, Vector3.Abs(way)) || !CanMeet(zone, visitor)) continue;
            // An overlap stays listed and is noted in each Collect until one of the two changes. A
            // mere crossing is noted once, and only if the ledger does not hold the pair already.
            if (zone.Volume.Overlaps(visitor.Volume)) overlaps.Add((zone, visitor));
            else if (!ledger.Contains(zone, visitor) && HasCrossed(visitor.Volume, way, zone.Volume)) ledger.Note(zone, visitor);
        }
    }

    /// <summary>
    /// Colliders of the same hull do not meet, so a body's zone does not notice the body's own
    /// solids.
    /// </summary>
    bool CanMeet(Collider3D zone, Collider3D visitor) =>
        zone.Hull != visitor.Hull && matrix.Collides(zone.Node.Layer, visitor.Node.Layer);

    static bool HasCrossed(in Volume arrived, Vector3 way, in Volume zone)
    {
        // The stride is the sum of both smallest thicknesses. With halves of 0.5 each it is 2, so
        // a way of 2.5 gives 2 samples and one test, halfway back. A way no longer than the stride
        // gives 1 sample and no test.
        var stride = 2 * (arrived.HalfSize.Smallest + zone.HalfSize.Smallest);
        var samples = Math.Clamp((int)MathF.Ceiling(way.Length() / stride), 1, MostSamples);
        // Starts at 1 because the place of arrival, sample 0, has already been tested by the
        // caller.
        for (var i = 1; i < samples; i++)
        {
            if (zone.Overlaps(arrived with { Centre = arrived.Centre - way * i / samples })) return true;
        }
        return false;
    }
}
