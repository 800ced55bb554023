/*
 * Stores the player's display name in the preferences, answers with a default while none is
 * stored, and raises an event after each write so that listeners read the new name.
 */
namespace Fenwobble;

public sealed class FakePlayerNameManager : BaseSingleton<FakePlayerNameManager>
{
    public const string DefaultPlayerName = "YOU";
    public const string FakePlayerNameKey = "player.name";

    public string GetPlayerName() => PlayerPrefsX.GetString(FakePlayerNameKey, DefaultPlayerName);

    public string GetPlayerDefaultName() => DefaultPlayerName;

    public bool IsPlayerDefaultName() => GetPlayerName() == DefaultPlayerName;

    public void SetPlayerName(string name)
    {
        Prefs.SetString(FakePlayerNameKey, name);
        Events.FakePlayerNameChanged.Call();
    }
}
