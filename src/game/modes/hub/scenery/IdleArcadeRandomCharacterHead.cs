/*
 * Adds a random head from the settings on waking, and in OnBegin makes it roll if
 * IsWithHeadRotation is set by then.
 */
namespace Fenwobble.IdleArcade;

/// <summary>A visitor to the park, who never looks like the one before.</summary>
public sealed class IdleArcadeRandomCharacterHead : Base
{
    /// <summary>
    /// Shared by all visitors, since a separate draw for each could not avoid the head before.
    /// </summary>
    static ExclusiveRandom<Template>? cachedRandomHeadsPrefabs;

    public bool IsWithHeadRotation { get; set; }

    protected override void OnWake()
    {
        cachedRandomHeadsPrefabs ??= new(IdleArcadeSettings.Current.characterSettings.headsPrefabs);
        Node.Add(cachedRandomHeadsPrefabs.GetNext().Build().At(Vector3.Zero).Turned().OnLayer(Layer.Default));
    }

    protected override void OnBegin()
    {
        // Takes the added head to be the first child, so the node must have no other child before
        // it.
        var head = Node.Children[0];
        if (IsWithHeadRotation && head.Find<CharacterIdleArcadeHeadRotation>() is null)
            head.Add(new CharacterIdleArcadeHeadRotation());
    }
}
