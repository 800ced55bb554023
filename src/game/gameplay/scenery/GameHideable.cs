namespace Fenwobble.IdleArcade;

/// <summary>Marks an object that is there only in the main game.</summary>
public sealed class GameHideable : Base
{
    /// <summary>For what something else shows in the course of a level.</summary>
    public bool isHideAfterReset;

    public void TryActivateHideable() => Node.SetActive(!isHideAfterReset);

    public void DeactivateHideable() => Deactivate();
}

public sealed class GameHideablesController : Base
{
    List<GameHideable> objectsToHide = [];

    protected override void OnWake()
    {
        objectsToHide = Stage.FindAll<GameHideable>(includeInactive: true);
        Events.BeforeGenerationReset += () => objectsToHide.ForEach(hideable => hideable.TryActivateHideable());
        Events.ExitGameState += () => objectsToHide.ForEach(hideable => hideable.DeactivateHideable());
    }
}
