/*
 * Keeps the racers in a list, the farthest along X first. CountdownStart adds the player and
 * BotSpawned each bot; the list is sorted every frame until the player's finish, and then holds
 * the final places until EndRace empties it. IsMultiplayer is read from the list too, so it must
 * stay filled for the screens that follow the finish.
 */
namespace Fenwobble.GameFlow;

/// <summary>The racers in the order of their places, which freeze when the player crosses the finish.</summary>
public sealed class MultiplayerManager : BaseSingleton<MultiplayerManager>
{
    const float MarkerRise = 2;

    readonly List<Character> characters = [];
    bool isNeedToSortCharacters;

    public bool IsMultiplayer() => characters.Count > 0;

    public bool IsPlayerWin() => GetPlayerPlace() == 1;

    /// <summary>Counting from 1; 0 outside a race.</summary>
    public int GetPlayerPlace() => GetPlaceIndex(PlayerManager.GetPlayer()) + 1;

    /// <summary>
    /// Counts from 0, and gives -1 for a character that is not in the race.
    /// </summary>
    public int GetPlaceIndex(Character character) => characters.IndexOf(character);

    public Character GetCharacterAtPlaceIndex(int placeIndex) => characters[placeIndex];

    protected override void OnWake()
    {
        base.OnWake();
        Events.AfterGenerationReset += EndRace;
        Events.ExitGameState += EndRace;
        Events.CountdownStart += OnCountdownStart;
        Events.BotSpawned += AddCharacter;
        Events.PlayerTriggeredFinish += () => isNeedToSortCharacters = false;
    }

    protected override void OnFrame()
    {
        if (isNeedToSortCharacters) SortCharacters();
    }

    void EndRace()
    {
        characters.Clear();
        isNeedToSortCharacters = false;
    }

    void OnCountdownStart()
    {
        isNeedToSortCharacters = true;
        AddCharacter(PlayerManager.GetPlayer());
    }

    void AddCharacter(Character character)
    {
        characters.Add(character);
        SortCharacters();
        // Markers belong to places, not to racers: the third racer added brings the third marker,
        // set above whoever is last after the sort. The array needs an entry for each racer, or
        // the index throws.
        var marker = ScriptableManager.GetScriptableObject<FakeMultiplayerSettings>().placeFollowers[characters.Count - 1];
        marker.Spawn(characters[^1].GetAveragePosition() + Vector3.UnitY * MarkerRise, Quaternion.Identity);
    }

    // An insertion sort, because racers that are level must keep their order.
    void SortCharacters()
    {
        for (var next = 1; next < characters.Count; next++)
        {
            // Positions 5, 9, 7 become 9, 5, 7 and then 9, 7, 5. The inner loop stops at the first
            // racer ahead that is level or farther.
            for (var place = next; place > 0 && characters[place].GetPositionX() > characters[place - 1].GetPositionX(); place--)
            {
                (characters[place], characters[place - 1]) = (characters[place - 1], characters[place]);
            }
        }
    }
}
