namespace Fenwobble.Content;

public static class Race
{
    public static Node Build() => new("Race")
    {
        new CountdownManager(),
        new MultiplayerManager(),
        new LeaderBoardManager(),
        new FakePlayerNameManager(),
        new RandomNameAndCountryManager { countries = [.. Flags.All] },
        Bot(lane: -0.95f, pace: 0.8f),
        Bot(lane: 0.55f, pace: 1),
        Bot(lane: 1.05f, pace: 1.2f),
    };

    // All bots start at one spot under one set of rules. Their pace sets them apart, and each is drawn in a lane of its own.
    static Node Bot(float lane, float pace)
    {
        var rig = CharacterRig.Bot().OnLayer(PhysicsLayers.Bots).InBotSkin().With(out Character bot);
        rig.GetBelow<HeadLean>().Node.At(0, 0, lane);
        bot.settings = CharacterTuning.Settings();
        bot.settings.maxNormalSpeed *= pace;
        return new("Racer") { new BotManager { character = bot }, rig };
    }
}
