namespace Marrowkit.Utils;

public static class PlayerPrefsKeys
{
    public const string SoundKey = "sound";

    public static readonly string MissionsIndexesKey = "v2_mis";
    public static readonly string LastMissionIndexKey = "v2_mis.i";

    // A mission's progress is kept under the key of its kind, an underscore and its target.
    public static readonly string MissionCompleteLevelsKey = "v2_m.c.l";
    public static readonly string MissionCollectCoinsKey = "v2_m.c.c";
    public static readonly string MissionPlaySecondsKey = "v2_m.c.ss";
    public static readonly string MissionJumpForSecondsKey = "v2_m.c.j";
    public static readonly string MissionOpenMouseKey = "v2_m.o.m";
    public static readonly string MissionUnlockSkinsKey = "v2_m.c.s";
    public static readonly string MissionUnlockSkinHashKey = "v2_m.u.sh";
}
