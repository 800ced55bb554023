/*
 * Places the park at the end of the current level, shows it between the pre-enter and exit events,
 * and gives its pads their save keys. OnWake hooks the events and OnBegin then hides the node. The
 * handlers stay attached while it is inactive, which is what lets Activate bring it back.
 */
namespace Fenwobble.IdleArcade;

/// <summary>The root of the park. It moves to the finish of each level, and shows only while the hub state is current.</summary>
public sealed class IdleArcadeFinish : Base
{
    const string SpawnedAttractionName = "spawned_attraction";

    List<IdleArcadeUnlockable> Pads => Node.FindAllBelow<IdleArcadeUnlockable>(includeInactive: true);

    public void AttachToLevelEnd()
    {
        SetPosition(IGenerationManager.TryGetLevelFinishPosition());
        SetRotation(IGenerationManager.TryGetLevelFinishRotation());
    }

    public void GenerateAttractionsHashes()
    {
        // Numbers follow the search order, starting at atr_1. The hash is the key of the saved
        // payment, so inserting a pad and running this again can tie old payments to other pads.
        foreach (var (index, pad) in Pads.Index()) pad.SetHash($"atr_{index + 1}");
    }

    public void CheckAttractionsHashes()
    {
        var pads = Pads;
        foreach (var pad in pads)
        {
            // Stops at the first pair, so one run reports one clash, however many there are.
            if (pads.Find(other => other != pad && other.GetHash() == pad.GetHash()) is not { } twin) continue;
            Log.Error($"{pad.Node.Name} has the same hash with {twin.Node.Name}");
            return;
        }
        Log.Info("Hashes are OK.");
    }

    /// <summary>Authoring: shows how the pads will look once they are bought.</summary>
    public void SpawnAttractions()
    {
        foreach (var pad in Pads) pad.GetAttractionPrefab().Spawn(pad.Node).Node.Named(SpawnedAttractionName);
    }

    public void DestroyAttractions()
    {
        // The query is lazy. ToList ends the walk over the children before the first of them is
        // removed.
        var previews = Pads.SelectMany(pad => pad.Node.Children.Reverse()).Where(child => child.Name == SpawnedAttractionName);
        foreach (var preview in previews.ToList()) preview.DestroyNow();
    }

    protected override void OnWake()
    {
        Events.GamePostStarted += AttachToLevelEnd;
        IdleArcadeEvents.PreEnterIdleArcadeFinish += Activate;
        IdleArcadeEvents.ExitIdleArcadeFinish += Deactivate;
    }

    protected override void OnBegin() => Deactivate();

    protected override void OnDestroyed()
    {
        Events.GamePostStarted -= AttachToLevelEnd;
        IdleArcadeEvents.PreEnterIdleArcadeFinish -= Activate;
        IdleArcadeEvents.ExitIdleArcadeFinish -= Deactivate;
    }
}
