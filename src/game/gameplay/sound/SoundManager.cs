namespace Fenwobble;

public sealed class SoundManager : ISoundManager
{
    const string MusicKey = "music";

    public static bool IsMusicEnabled() => PlayerPrefsX.GetBool(MusicKey, true);

    public static void ToogleMusic()
    {
        PlayerPrefsX.SetBool(MusicKey, !IsMusicEnabled());
        (IsMusicEnabled() ? Events.MusicEnabled : Events.MusicDisabled).Call();
    }
}
