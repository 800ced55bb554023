namespace Fenwobble;

/// <summary>The bus events that carry a type of the game. They join <see cref="Events"/> from here, so the framework never looks up.</summary>
public static class GameEvents
{
    static Event<Coin, int> coinPickUp = new("CoinPickUp");
    static Event<Character> botSpawned = new("BotSpawned");

    extension(Events)
    {
        /// <summary>The coin, and the wallet's total with it.</summary>
        public static Event<Coin, int> CoinPickUp { get => coinPickUp; set => coinPickUp = value; }

        public static Event<Character> BotSpawned { get => botSpawned; set => botSpawned = value; }
    }
}
