/*
 * Decides when the tutorial opens: after a reset or once the GDPR window is accepted, provided the
 * game settings ask for it and the saved flag is unset.
 */
namespace Fenwobble.GameFlow;

/// <summary>Opens the tutorial after every reset, until it has once been read to its end.</summary>
public sealed class TutorialManager : BaseSingleton<TutorialManager>
{
    public const string TutorialPopUpShownKey = "tut";

    public bool IsNeedToShowTutorialPopUp() =>
        ScriptableManager.GetScriptableObject<GameSettings>().showTutorialPopUp
        && !PlayerPrefsX.GetBool(TutorialPopUpShownKey, false);

    protected override void OnWake()
    {
        base.OnWake();
        Events.AfterGenerationPostReset += TryShow;
        Events.GDPRWindowAccepted += TryShow;
        // Makes way for the GDPR window. The flag is not saved by this, so accepting that window
        // opens the tutorial again.
        Events.RequestShowWindowGDPR += () => Events.RequestTutorialPopUpHide.Call();
        Events.TutorialPopUpShown += () => PlayerPrefsX.SetBool(TutorialPopUpShownKey, true);
    }

    void TryShow()
    {
        if (IsNeedToShowTutorialPopUp()) Events.RequestTutorialPopUpShow.Call();
    }
}
