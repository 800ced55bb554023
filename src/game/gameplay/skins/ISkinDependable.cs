/*
 * Swaps a piece of the scene when the skin changes and remembers the last hash applied. Events
 * lead either to TryUpdateSkin, which drops an unchanged hash, or to ForceUpdateSkin, which has
 * the subclass remove its old selection and build the new one. A subclass that overrides OnWake or
 * OnDestroyed must call the base, or the subscriptions are missing or left behind.
 */
namespace Fenwobble;

/// <summary>A part of the scene that follows the worn skin. A skin on trial shows until the next reset.</summary>
public abstract class ISkinDependable : Base
{
    /// <summary>
    /// Starts at -1, so the first TryUpdateSkin with any other hash goes through.
    /// </summary>
    int oldSkinHash = -1;

    public void ForceUpdateSkin(int skinHash)
    {
        oldSkinHash = skinHash;
        // Removal comes first, because a subclass overwrites its reference to the old selection
        // when it builds the new one.
        TryToDestroyOldSelection();
        InstantiateNewSelection(skinHash);
    }

    public void TryUpdateSkin(int skinHash)
    {
        if (skinHash != oldSkinHash) ForceUpdateSkin(skinHash);
    }

    protected override void OnWake()
    {
        Events.EnterGameState += OnEnterGameState;
        Events.AfterGenerationReset += OnAfterGenerationReset;
        Events.SkinSelectChanged += TryUpdateSkin;
        Events.RequestAdWatchSkinTryApproved += TryUpdateSkin;
        IdleArcadeEvents.EnterIdleArcadeFinish += OnEnterIdleArcadeFinish;
        IdleArcadeEvents.ExitIdleArcadeFinish += OnExitIdleArcadeFinish;
        LavaModeEvents.EnterState += OnEnterLavaModeEvent;
        VoleyballEvents.EnterState += OnEnterVolleyballState;
    }

    protected override void OnDestroyed()
    {
        Events.EnterGameState -= OnEnterGameState;
        Events.AfterGenerationReset -= OnAfterGenerationReset;
        Events.SkinSelectChanged -= TryUpdateSkin;
        Events.RequestAdWatchSkinTryApproved -= TryUpdateSkin;
        IdleArcadeEvents.EnterIdleArcadeFinish -= OnEnterIdleArcadeFinish;
        IdleArcadeEvents.ExitIdleArcadeFinish -= OnExitIdleArcadeFinish;
        LavaModeEvents.EnterState -= OnEnterLavaModeEvent;
        VoleyballEvents.EnterState -= OnEnterVolleyballState;
    }

    protected static SkinSettings.DefaultSettings SettingsOf(int skinHash) =>
        SkinManager.GetInstance().GetSkinSettingsByHash(skinHash);

    protected virtual void OnEnterIdleArcadeFinish() { }
    protected virtual void OnExitIdleArcadeFinish() { }
    protected virtual void OnEnterLavaModeEvent() { }
    protected virtual void OnEnterVolleyballState() { }

    protected abstract void TryToDestroyOldSelection();

    protected abstract void InstantiateNewSelection(int skinHash);

    // Even an unchanged skin is applied anew, because an event mode may have put up its own sky and fog.
    void OnEnterGameState() => ForceUpdateSkin(SkinManager.GetInstance().GetCurrentSkinHash());

    /// <summary>
    /// A trial leaves its own hash in oldSkinHash. If 5 is worn and 9 was tried, 5 differs from 9
    /// here and the worn skin returns; without a trial nothing is rebuilt.
    /// </summary>
    void OnAfterGenerationReset() => TryUpdateSkin(SkinManager.GetInstance().GetCurrentSkinHash());
}
