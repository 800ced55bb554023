/*
 * Two obstacles that pass a contact to the character as a push, then flash white and swell. Both
 * read their resting colour once, on waking, so a hit during a flash still ends on the right
 * colour. Pushable also pays the player coins.
 */
namespace Fenwobble;

/// <summary>Knocks a character away, and pays the player a coin for it.</summary>
public sealed class Pushable : IPushable
{
    public const string AddCoinStringId = "coin";

    const float CoinInterval = 0.15f;

    static readonly PropertyId SkinColorPropertyID = MarrowkitSkinColorPropertyID;

    Rgba startColor;

    public void ResetStartColor()
    {
        // Killed first, or a running flash would write over the restored colour.
        KillSequences();
        SetColor(startColor, SkinColorPropertyID);
    }

    protected override void OnWake() => startColor = GetColor(SkinColorPropertyID);

    protected override void OnContact(Contact2D contact)
    {
        if (contact.Other.Owner is not { } character) return;

        character.OnCollisionWithPushable(this, ScriptableManager.GetScriptableObject<CharacterSettings>().pushableForce);
        Flash(startColor, SkinColorPropertyID);
        Bump();
        if (character != PlayerManager.GetPlayer() || ContainsSequence(AddCoinStringId)) return;

        // This empty delay is the coin timer: while it runs, a hit still pushes but pays nothing.
        // Player hits 0.1 seconds apart pay one coin, 0.2 apart two.
        Sequence(Delay(CoinInterval)).WithId(AddCoinStringId);
        PayCoin();
    }
}

public sealed class PushableCactus : IPushable
{
    static readonly PropertyId SkinColorPropertyID = MarrowkitMainColorPropertyID;

    public float force = 200;

    Rgba startColor;

    protected override void OnWake() => startColor = GetColor(SkinColorPropertyID);

    protected override void OnContact(Contact2D contact)
    {
        if (contact.Other.Owner is not { } character) return;

        character.OnCollisionWithPushable(this, force);
        // A killed effect can stop halfway, so colour and scale are set outright before the new
        // one starts.
        KillSequences();
        SetColor(Rgba.White, SkinColorPropertyID);
        Flash(startColor, SkinColorPropertyID);
        SetScale(1);
        Bump();
    }
}
