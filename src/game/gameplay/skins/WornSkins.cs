namespace Fenwobble;

/// <summary>Puts the worn skin on the player.</summary>
public sealed class SkinDependentHead : ISkinDependable
{
    public required Node parent;

    Node? oldSkin;

    protected override void TryToDestroyOldSelection() => oldSkin?.DestroyNow();

    protected override void InstantiateNewSelection(int skinHash) =>
        oldSkin = SkinManager.GetInstance().GetSkinPrefabByHash(skinHash).Spawn(parent);
}

/// <summary>Gives a bot another head whenever it appears: any but the player's, unless there is no other.</summary>
public sealed class BotSkin : Base
{
    public required Node parent;

    /// <summary>A bot's share of the volume at which the player would shout.</summary>
    public float shoutVolume = 0.25f;

    Node? oldSkin;

    protected override void OnEnabled()
    {
        // A bot that wakes with the scene, before any mode has begun, is hidden by the first reset before anyone sees it: it
        // gets its head when it next appears, and the start does not build a head for nothing.
        if (GlobalGameManager.GetInstance() is not { } game || !game.IsAlive() || !game.IsBeforeAnyMode()) ChangeSkin();
        VoleyballEvents.AfterGenerationReset += ChangeSkin;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        VoleyballEvents.AfterGenerationReset -= ChangeSkin;
    }

    void ChangeSkin()
    {
        oldSkin?.DestroyNow();
        var skins = SkinManager.GetInstance();
        if (!skins.IsAlive()) return;

        int hash;
        do hash = skins.GetRandomSkinHash();
        while (skins.IsSkinSelectedByHash(hash) && skins.SkinCount > 1);
        oldSkin = skins.GetSkinPrefabByHash(hash).Spawn(parent);
        oldSkin.FindBelow<HeadShout>()?.Soften(shoutVolume);
    }
}
