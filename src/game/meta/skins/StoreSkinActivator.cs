namespace Fenwobble;

/// <summary>The one 3D preview of a skin, which the store and the skin pop-ups take turns to show.</summary>
public sealed class StoreSkinActivator : BaseSingleton<StoreSkinActivator>
{
    public required Node holder;

    int previousSkinHash = -1;

    public void ActivateScene(int skinHash)
    {
        Activate();
        if (skinHash == previousSkinHash) return;

        if (holder.Children is [var shown, ..]) shown.DestroyNow();
        previousSkinHash = skinHash;
        SkinManager.GetInstance().GetStoreSkinPrefabByHash(skinHash).Spawn(holder.Position, holder.Rotation, holder);
    }

    public void DeactivateScene() => Deactivate();

    protected override void OnWake()
    {
        base.OnWake();
        Deactivate();
    }
}

/// <summary>Turns a previewed head to and fro.</summary>
public sealed class StoreSkin : Base
{
    /// <summary>Degrees about the local y axis.</summary>
    public required float from, to;

    public required float time;
    public Ease ease;

    protected override void OnEnabled()
    {
        KillSequences();
        SetLocalRotationY(from);
        Sequence(Tweens.Number(from, to, time, SetLocalRotationY).Eased(ease)).Endless(LoopType.Yoyo);
    }
}
