/*
 * Shows a won skin in the store's scene and lets the player put it on now or later. The unlock
 * event brings the hash, the callback and the hiding rule, which are stored before Show because
 * OnStartShowing needs the hash. Both buttons end in GoOn.
 */
namespace Fenwobble.UI;

/// <summary>Presents a skin that has just been won, on the wheel or in a special mode.</summary>
public sealed class LuckyWheelNewHeadUnlocked : ClickLockedScreen
{
    const float GrowTime = 0.4f;
    const float FadeTime = 0.3f;

    public required Base background;
    public required Base holder;

    /// <summary>Pictures the skin on the button that puts it on.</summary>
    public required Image skinIcon;

    int skinHash;
    bool hideAfterClick;
    Action? clickAction;
    float backgroundFade;

    public override void Subscribe()
    {
        Events.SkinInLuckyWheelUnlocked += OnSkinUnlocked;
        LavaModeEvents.ExitState += Hide;
        VoleyballEvents.ExitState += Hide;
    }

    public void OnUseIt()
    {
        if (!TryToClickButton()) return;
        SkinManager.GetInstance().TrySelectSkinByHash(skinHash);
        GoOn();
    }

    public void OnLater()
    {
        if (TryToClickButton()) GoOn();
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Taken on waking, before the first showing sets the fade to 0. Read later, it could give
        // 0 as the value to fade to.
        backgroundFade = background.GetFade();
    }

    protected override void OnStartShowing()
    {
        base.OnStartShowing();
        StoreSkinActivator.GetInstance().ActivateScene(skinHash);
        holder.SetScale(0);
        background.SetFade(0);
        Sequence(holder.Scale(1, GrowTime).Eased(Ease.InSine));
        Sequence(background.Fade(backgroundFade, FadeTime).Eased(Ease.InSine));
    }

    protected override void OnStartHiding() => StoreSkinActivator.GetInstance().DeactivateScene();

    void OnSkinUnlocked(int hash, bool hidesAfterClick, Action? afterClick)
    {
        (skinHash, hideAfterClick, clickAction) = (hash, hidesAfterClick, afterClick);
        skinIcon.Picture = SkinManager.GetInstance().GetSkinSpriteByHash(hash);
        Show();
    }

    void GoOn()
    {
        // The callback may be null, and it runs before the screen hides. Without hideAfterClick
        // the screen stays until something else hides it, such as an ExitState event.
        clickAction?.Invoke();
        if (hideAfterClick) Hide();
    }
}
