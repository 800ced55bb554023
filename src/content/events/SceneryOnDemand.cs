namespace Fenwobble.Content;

/// <summary>Puts up scenery the first time an event is raised, so that a mode costs nothing until it is entered.</summary>
public sealed class SceneryOnDemand(Event occasion, params Template[] scenery) : Component
{
    protected override void OnWake() => occasion.Add(PutUp);

    void PutUp()
    {
        occasion.Remove(PutUp);
        foreach (var template in scenery) template.Spawn(Node);
    }
}
