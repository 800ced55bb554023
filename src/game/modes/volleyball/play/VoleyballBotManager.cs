/*
 * Runs the bot's side of a match through states, on top of the shared side manager. Entering Start
 * puts the bot in its serving place, and entering Game sets it playing by itself with a skill
 * picked from the score. That score comes from the spawned court, so Game must not be entered
 * before a court exists.
 */
namespace Fenwobble.Voleyball;

public sealed class VoleyballBotManager() : VoleyballSideManager<VoleyballBotManager, Character>(VoleyballCharacterType.bot)
{
    /// <summary>The skill steps: the first opens a match, the second is the usual one, step k meets a player k behind.</summary>
    public required List<VolleyballCharacterConfig> configs;

    /// <summary>
    /// Takes the larger of the player's deficit and a floor, which is 0 until the bot has conceded
    /// a ball and 1 after that. At 0:0 this gives step 0; with one conceded by each, max(0, 1) = 1;
    /// with 3 by the player and 1 by the bot, max(2, 1) = 2. The index is clamped, so a deficit
    /// beyond the list uses its last step.
    /// </summary>
    public VolleyballCharacterConfig GetConfigForScore(int playerConceded, int botConceded) =>
        configs.GetElementWithClampedIndex(Math.Max(playerConceded - botConceded, Math.Min(botConceded, 1)));

    protected override Phases BuildStates() => new(
        new VoleyballBotManagerStateDisabled(this),
        new VoleyballBotManagerStateStart(this),
        new VoleyballBotManagerStateGame(this),
        new VoleyballBotManagerStateSucceed(this),
        new VoleyballBotManagerStateLose(this));

    abstract class VoleyballBotManagerState(VoleyballBotManager host) : SideState(host);

    sealed class VoleyballBotManagerStateDisabled(VoleyballBotManager host) : VoleyballBotManagerState(host);

    sealed class VoleyballBotManagerStateStart(VoleyballBotManager host) : VoleyballBotManagerState(host)
    {
        public override void OnEnter() => host.TakeServePosition();
    }

    sealed class VoleyballBotManagerStateGame(VoleyballBotManager host) : VoleyballBotManagerState(host)
    {
        public override void OnEnter()
        {
            var court = VoleyballGenerationManager.GetInstance().SpawnedLevel;
            // Read once on entry, so a later point changes the skill only when this state is
            // entered again.
            var config = host.GetConfigForScore(
                court.GetConcededCount(VoleyballCharacterType.player),
                court.GetConcededCount(VoleyballCharacterType.bot));
            host.player.StartVolleyballAutoPlay(host.ball, host.isOpponentAtRight, config);
        }
    }

    sealed class VoleyballBotManagerStateSucceed(VoleyballBotManager host) : VoleyballBotManagerState(host)
    {
        public override void OnEnter() => host.player.OnGameSucceed();
    }

    sealed class VoleyballBotManagerStateLose(VoleyballBotManager host) : VoleyballBotManagerState(host)
    {
        public override void OnEnter() => host.player.OnGameSucceed();
    }
}
