namespace Fenwobble.IdleArcade;

/// <summary>Shows the worn skin below its node, and keeps up with it while it is enabled.</summary>
public abstract class IPlayerSkinHeadOnEnable : Base
{
    int spawnedSkinHash = -1;
    Node? spawnedHead;

    protected abstract Template GetSkinPrefab(SkinSettings.DefaultSettings skin);

    protected virtual void OnSkinSpawned(Node head) { }

    protected override void OnEnabled()
    {
        Respawn();
        Events.SkinSelectChanged += OnSkinSelectChanged;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Events.SkinSelectChanged -= OnSkinSelectChanged;
    }

    void OnSkinSelectChanged(int skinHash) => Respawn();

    void Respawn()
    {
        var skins = SkinManager.GetInstance();
        if (!skins.IsAlive() || skins.GetCurrentSkinHash() == spawnedSkinHash) return;

        spawnedHead?.Destroy();
        spawnedSkinHash = skins.GetCurrentSkinHash();
        spawnedHead = GetSkinPrefab(skins.GetSkinSettingsByHash(spawnedSkinHash)).Spawn(GetPosition(), GetRotation(), Node);
        OnSkinSpawned(spawnedHead);
    }
}

/// <summary>The skin as it is worn in play, whose mouth follows a physics head above it.</summary>
public sealed class InGameSkinHead : IPlayerSkinHeadOnEnable
{
    protected override Template GetSkinPrefab(SkinSettings.DefaultSettings skin) => skin.skinPrefab;
}

/// <summary>The skin as the store shows it, brought out where the main camera sees it.</summary>
public sealed class PlayerIdleArcadeHead : IPlayerSkinHeadOnEnable
{
    protected override Template GetSkinPrefab(SkinSettings.DefaultSettings skin) => skin.storeSkinPrefab;

    protected override void OnSkinSpawned(Node head) => head.OnLayer(Layer.Default);
}
