/*
 * Applies a skin's settings to the far scenery, the sky gradient and the fog, with one component
 * for each. The base class passes in the skin hash, and each component looks up its own part of
 * the settings. Only the scenery spawns a node and has something to destroy; sky and fog overwrite
 * values in place. Lava and volleyball modes write their own sky and fog over the skin's, which
 * stay until a skin is applied again.
 */
namespace Fenwobble;

/// <summary>Puts up the far scenery of the worn skin.</summary>
public sealed class SkinDependentBackgroundPrefab : ISkinDependable
{
    /// <summary>
    /// Null until the first skin is applied, so the first removal does nothing.
    /// </summary>
    Node? spawnedBackground;

    protected override void TryToDestroyOldSelection() => spawnedBackground?.Destroy();

    protected override void InstantiateNewSelection(int skinHash) =>
        spawnedBackground = SettingsOf(skinHash).backgroundPrefab.Spawn(Vector3.Zero, Quaternion.Identity, Node);
}

/// <summary>Paints the gradient on its node in the sky colours of the worn skin.</summary>
public sealed class SkinDependentCameraBackground : ISkinDependable
{
    Material material = null!;

    protected override void OnWake()
    {
        base.OnWake();
        material = Node.Get<MeshView>().Material;
    }

    protected override void OnEnterLavaModeEvent() => Paint(EventMode.Lava.Settings.background);

    protected override void OnEnterVolleyballState() => Paint(EventMode.Volleyball.Settings.background);

    protected override void TryToDestroyOldSelection() { }

    protected override void InstantiateNewSelection(int skinHash) => Paint(SettingsOf(skinHash).background);

    void Paint(SkinSettings.CameraBackgroundSettings sky)
    {
        material.SetColour(PropertyId.BottomColour, sky.colorBottom);
        material.SetColour(PropertyId.TopColour, sky.colorTop);
        material.SetFloat(PropertyId.BottomOffset, sky.colorBottomOffset);
        material.SetFloat(PropertyId.TopOffset, sky.colorTopOffset);
    }
}

/// <summary>Brings the fog of the worn skin, which lifts for as long as the player is in the hub.</summary>
public sealed class SkinDependentFog : ISkinDependable
{
    /// <summary>
    /// Taken on entering the hub and given back on leaving it; Spread renews it when the fog
    /// changes inside the hub.
    /// </summary>
    bool isFogWasEnabledBeforeIdleArcade;

    protected override void OnEnterIdleArcadeFinish()
    {
        isFogWasEnabledBeforeIdleArcade = Atmosphere.IsFogEnabled;
        Atmosphere.IsFogEnabled = false;
    }

    protected override void OnExitIdleArcadeFinish() => Atmosphere.IsFogEnabled = isFogWasEnabledBeforeIdleArcade;

    protected override void OnEnterLavaModeEvent() => Spread(EventMode.Lava.Settings.fogSettings);

    protected override void OnEnterVolleyballState() => Spread(EventMode.Volleyball.Settings.fogSettings);

    protected override void TryToDestroyOldSelection() { }

    protected override void InstantiateNewSelection(int skinHash) => Spread(SettingsOf(skinHash).fog);

    void Spread(SkinSettings.FogSettings fog)
    {
        (Atmosphere.IsFogEnabled, Atmosphere.FogColour) = (fog.isEnabled, fog.color);
        (Atmosphere.FogStart, Atmosphere.FogEnd) = (fog.start, fog.end);
        // Inside the hub the fog just set has to be hidden again. The enter handler also stores
        // the new setting: if the old skin had fog and the new one has none, false is stored, and
        // leaving the hub does not bring the old fog back.
        if (GlobalGameManager.GetInstance().IsIdleArcadeState()) OnEnterIdleArcadeFinish();
    }
}
