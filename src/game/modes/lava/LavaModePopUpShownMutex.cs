namespace Fenwobble;

/// <summary>Set while the pop-up of an event mode shows, so that no skin is offered on top of it.</summary>
public sealed class LavaModePopUpShownMutex : IAutoLoadableScriptable
{
    public bool isShown;
}
