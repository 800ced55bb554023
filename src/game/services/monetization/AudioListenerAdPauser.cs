/*
 * Sets Audio.IsPaused when an interstitial or rewarded ad starts showing, and clears it when one
 * ends.
 */
namespace Marrowkit.Monetization;

/// <summary>Silences the game while a full-screen ad runs.</summary>
public sealed class AudioListenerAdPauser : Base
{
    protected override void OnWake()
    {
        Events.InterstitialAdStartShowing += Pause;
        Events.InterstitialAdEndShowing += Resume;
        Events.RewardedAdStartShowing += Pause;
        Events.RewardedAdEndShowing += Resume;
    }

    protected override void OnDestroyed()
    {
        // Mirrors OnWake line for line, since a handler left behind would still be called after
        // this component is destroyed.
        Events.InterstitialAdStartShowing -= Pause;
        Events.InterstitialAdEndShowing -= Resume;
        Events.RewardedAdStartShowing -= Pause;
        Events.RewardedAdEndShowing -= Resume;
    }

    static void Pause() => Audio.IsPaused = true;

    static void Resume() => Audio.IsPaused = false;
}
