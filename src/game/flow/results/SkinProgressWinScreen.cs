namespace Fenwobble.UI;

/// <summary>A win screen that fills in the next progression skin. After a race it waits until the standings ask for it.</summary>
public abstract class SkinProgressWinScreen : WinScreen
{
    const float ProgressDelay = 0.7f;
    const float ProgressTime = 0.65f;

    public required Base skinUnlockHolder;
    public required Image skinUnlockOutlineImage;
    public required Image skinUnlockFillImage;
    public required TextGraphic skinUnlockPercentageText;

    bool isShownOnRequest;

    /// <summary>The show time when the screen follows the win directly.</summary>
    protected abstract float ShowTimeAfterWin { get; }

    /// <summary>Whether another screen has its turn first, and will ask for this one.</summary>
    protected virtual bool WaitsForRequest => MultiplayerManager.GetInstance().IsMultiplayer();

    protected override bool StartsDimmed => isShownOnRequest;

    public override void Subscribe()
    {
        base.Subscribe();
        Events.RequestSuccessUIShow += OnRequestSuccessUIShow;
        Events.AfterGenerationReset += PrepareNextSkin;
    }

    protected override void OnGameSucceed()
    {
        if (WaitsForRequest) return;
        (showTime, isShownOnRequest) = (ShowTimeAfterWin, false);
        Show();
    }

    protected override void OnFinishShowing()
    {
        base.OnFinishShowing();
        var hasSkinToWin = !Progression.IsAllSkinsUnlocked();
        skinUnlockHolder.Node.SetActive(hasSkinToWin);
        if (hasSkinToWin) AnimateSkinProgress();
    }

    protected virtual void OnSkinProgressShown() { }

    protected void LeaveForSkinClaim()
    {
        Hide();
        Events.RequestProgressionSkinUnlockedUI.Call();
    }

    // A head's first photographs, its first model and its scenery take longer than a frame: they are made and put on the
    // graphics card behind the splash, before the level that may win it, and not when this screen shows it or the player puts
    // it on.
    void PrepareNextSkin()
    {
        if (Progression.IsAllSkinsUnlocked()) return;
        var skin = Progression.GetNextSkinToUnlockSettings();
        skin.outlineSprite.Prepare();
        skin.fillSprite.Prepare();
        Camera.PrepareToDraw(skin.skinPrefab.Prototype);
        Camera.PrepareToDraw(skin.backgroundPrefab.Prototype);
    }

    void OnRequestSuccessUIShow()
    {
        (showTime, isShownOnRequest) = (0, true);
        Show();
    }

    void AnimateSkinProgress()
    {
        var skin = Progression.GetNextSkinToUnlockSettings();
        var (from, to) = (Progression.GetSkinToUnlockFromProgress(), Progression.GetSkinToUnlockToProgress());
        (skinUnlockOutlineImage.Picture, skinUnlockFillImage.Picture) = (skin.outlineSprite, skin.fillSprite);
        SetSkinProgress(from);
        Sequence(
            Delay(ProgressDelay),
            OnFinish(Events.RequestProgressionSkinUnlockProgressSound.Call),
            Tweens.Number(from, to, ProgressTime, SetSkinProgress).Eased(Ease.InSine),
            OnFinish(OnSkinProgressShown));
    }

    void SetSkinProgress(float progress)
    {
        skinUnlockFillImage.FillAmount = progress;
        skinUnlockPercentageText.Text = $"{(int)(progress * 100)}%";
    }
}
