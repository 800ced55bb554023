/*
 * Builds one bot per slot on waking, tells its head whether to roll, and makes it a child of the
 * slot.
 */
namespace Fenwobble.IdleArcade;

/// <summary>Puts a rider in every seat of an attraction.</summary>
public sealed class AttractionActivator : Component
{
    public Animator? animator;
    public required Template botPrefab;
    public bool isBotWithRotation;
    public required Node[] botAttractionSlots;

    readonly List<Node> spawnedBots = [];

    public void Initialize()
    {
        foreach (var slot in botAttractionSlots)
        {
            var bot = botPrefab.Build().At(Vector3.Zero).Turned();
            // Set before the bot joins its slot, because the head reads the flag in OnBegin.
            bot.Find<IdleArcadeRandomCharacterHead>()?.IsWithHeadRotation = isBotWithRotation;
            spawnedBots.Add(slot.Add(bot));
        }
    }

    protected override void OnWake() => Initialize();
}
