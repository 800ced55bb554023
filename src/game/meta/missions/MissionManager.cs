namespace Fenwobble;

/// <summary>
/// Keeps a few missions active, and deals the next of the catalogue into a slot that comes free. A local index names a slot,
/// a global one a place in the catalogue.
/// </summary>
public sealed class MissionManager : BaseSingleton<MissionManager>
{
    public required int missionsCount;

    List<IMission> allMissions = [];

    /// <summary>What is stored, kept at hand because a view may ask in every frame.</summary>
    List<int> slots = [];

    /// <summary>One mission of the catalogue in each slot, none twice.</summary>
    public List<int> GetCurrentMissionsGlobalIndexes() => PlayerPrefsX.GetList(
        PlayerPrefsKeys.MissionsIndexesKey,
        Enumerable.Range(0, missionsCount),
        isUsableWhole: slots => slots.Count == missionsCount
            && slots.Distinct().Count() == missionsCount
            && slots.TrueForAll(index => index >= 0 && index < allMissions.Count));

    public IMission GetMission(int missionLocalIndex) => allMissions[slots[missionLocalIndex]];

    public List<IMission> GetMissions() => slots.ConvertAll(index => allMissions[index]);

    /// <summary>Replaces a mission that was claimed or skipped. With no other to be had, it starts over.</summary>
    public void OnMissionCompleted(int missionLocalIndex)
    {
        GetMission(missionLocalIndex).OnExit();
        var last = PlayerPrefsX.GetInt(PlayerPrefsKeys.LastMissionIndexKey, missionsCount - 1, 0, allMissions.Count - 1);
        var next = Enumerable.Range(last + 1, allMissions.Count)
            .Select(index => index % allMissions.Count)
            .FirstOrDefault(index => !slots.Contains(index) && allMissions[index].IsAvailableForUse(), slots[missionLocalIndex]);
        InsertMission(missionLocalIndex, next);
    }

    public void InsertMission(int missionLocalIndex, int missionGlobalIndex)
    {
        slots[missionLocalIndex] = missionGlobalIndex;
        PlayerPrefsX.SetList(PlayerPrefsKeys.MissionsIndexesKey, slots);
        Prefs.SetInt(PlayerPrefsKeys.LastMissionIndexKey, missionGlobalIndex);
        allMissions[missionGlobalIndex].OnReset();
        allMissions[missionGlobalIndex].OnEnter();

        // The card and the pop-up can both be showing this slot.
        Events.MissionProgressChanged.Call();
    }

    protected override void OnWake()
    {
        base.OnWake();
        allMissions = BuildCatalogue();
        slots = GetCurrentMissionsGlobalIndexes();
        foreach (var mission in GetMissions()) mission.OnEnter();
    }

    protected override void OnDestroyed()
    {
        foreach (var mission in GetMissions()) mission.OnExit();
    }

    /// <summary>Saved progress holds places in this list, so new missions go at its end.</summary>
    static List<IMission> BuildCatalogue() =>
    [
        Levels(10, 3), Coins(10, 50), Skin(10, 32), Minutes(10, 2), Skins(10, 2),
        Skin(20, 34), Coins(20, 100), Levels(20, 10), Minutes(20, 15), Skins(20, 4),
        Levels(30, 20), Coins(30, 150), Skin(30, 31), Minutes(30, 30), Skins(30, 8),
        Levels(40, 30), Coins(40, 200), Skin(40, 52), Minutes(40, 60), Skins(40, 12),
        Levels(50, 40), Coins(50, 300), Skin(50, 50), Minutes(50, 120), Skins(50, 15),
    ];

    static CompleteLevelsMission Levels(int reward, int count) => new(reward, count);
    static CollectCoinsMission Coins(int reward, int count) => new(reward, count);
    static PlaySecondsMission Minutes(int reward, int count) => new(reward, count * 60);
    static UnlockSkinsMission Skins(int reward, int count) => new(reward, count);

    static UnlockSkinHashMission Skin(int reward, int hash)
    {
        var skins = ScriptableManager.GetScriptableObject<SkinSettings>().All;
        var name = (skins.Find(skin => skin.skinHash == hash) ?? throw SkinManager.NotFound(hash)).name;
        return new(reward, hash, name.Replace('_', ' ').ToUpperInvariant());
    }
}
