namespace Fenwobble.UI;

/// <summary>A place for upgrades beside the menu. The game has none to offer.</summary>
public sealed class Upgrade : CanvasElement
{
    public override void Subscribe()
    {
        Events.AfterGenerationReset += Show;
        Events.GameStarted += Hide;
    }
}

public sealed class UpgradeSettings : IAutoLoadableScriptable;
