/*
 * Holds a pad's price, its paid total and the events its sign listens to, and passes zone
 * callbacks on to the current state. OnWake builds the states and enters reset; OnBegin calls
 * SelectState, which loads the paid total and picks locked or bought. From there the locked state
 * adds to spentCoinsCount and finally switches to the state for a fresh purchase.
 */
namespace Fenwobble.IdleArcade;

/// <summary>A pad with a price. Standing still on it pays coins in, until its attraction grows out of the ground.</summary>
public sealed partial class IdleArcadeUnlockable : Base
{
    const float PriceGizmoSize = 12;

    /// <summary>
    /// Key of the saved record. Pads with the same hash would share one payment and one unlock.
    /// </summary>
    public string hash = "";
    public int price;
    public float purchaseTimeout;

    /// <summary>How many coins one flying coin stands for.</summary>
    public required int purchaseCoinsBatch;

    public required Template<Base> attractionPrefab;
    public required Template<Base> coinPrefab;
    public required Template<IdleArcadeUnlockableUI> unlockableUI_Prefab;

    readonly StateMachine<IdleArcadeUnlockableState> states = new();
    IdleArcadeUnlockableStateReset stateReset = null!;
    IdleArcadeUnlockableStateLocked stateLocked = null!;
    IdleArcadeUnlockableStateUnlockedOnStart stateUnlockedOnStart = null!;
    IdleArcadeUnlockableStateUnlockedInGame stateUnlockedInGame = null!;
    int spentCoinsCount;

    public event Action? onStartWaitForUnlock;
    public event Action? onEnterPurchaseZone;
    public event Action? onStartPurchase;
    public event Action? onStopPurchase;
    public event Action? onExitPurchaseZone;
    public event Action? onNotEnoughCoins;
    public event Action<float>? onWaitForAdsProgressChanged;
    public event Action? onSpentCoinsCountChanged;
    public event Action? onPreUnlockedInGame;
    public event Action? onPostUnlockedInGame;
    public event Action? onUnlockInGameAnimationFinished;
    public event Action? onUnlockedOnStart;

    static IdleArcadeUnlocksManager Unlocks => IdleArcadeUnlocksManager.GetInstance();

    public string GetHash() => hash;
    public void SetHash(string value) => hash = value;

    public int GetPrice() => price;
    public void SetPrice(int value) => price = value;

    public int GetSpendCoinsCount() => spentCoinsCount;

    /// <summary>
    /// Not held at zero: if the price drops to 100 after 120 were paid, this gives -20. Completion
    /// is therefore tested with &lt;= 0.
    /// </summary>
    public int GetNeededCoinsCount() => price - spentCoinsCount;

    /// <summary>
    /// The cast comes before the division, as 30 / 120 in integers would be 0 and not 0.25. The
    /// price must not be zero.
    /// </summary>
    public float GetPurchaseProgress() => (float)spentCoinsCount / price;

    public bool IsUnlocked() => IsUnlockedInGame() || states.Current == stateUnlockedOnStart;

    /// <summary>
    /// True for a purchase made while this pad was running. A loaded one counts in IsUnlocked
    /// alone.
    /// </summary>
    public bool IsUnlockedInGame() => states.Current == stateUnlockedInGame;

    public Template<Base> GetAttractionPrefab() => attractionPrefab;

    public void ChangeState(IdleArcadeUnlockableState state) => states.Change(state);

    public void SelectState()
    {
        // Must run after hash is set. IdleArcadeUnlockableSkin sets hash and price once Spawn has
        // returned, so OnWake is too early to read them.
        spentCoinsCount = Unlocks.GetSpentCoinsAmount(hash);
        ChangeState(Unlocks.IsUnlocked(hash) ? stateUnlockedOnStart : stateLocked);
    }

    protected override void OnWake()
    {
        stateReset = new(this);
        stateLocked = new(this);
        stateUnlockedOnStart = new(this);
        stateUnlockedInGame = new(this);
        ChangeState(stateReset);
    }

    protected override void OnBegin() => SelectState();

    protected override void OnZoneEnter(Collider3D other) => states.Current?.OnZoneEnter(other);

    protected override void OnZoneStay(Collider3D other) => states.Current?.OnZoneStay(other);

    protected override void OnZoneExit(Collider3D other) => states.Current?.OnZoneExit(other);

    /// <summary>
    /// Forwarded so that the locked state can drop its park event, since destruction brings no
    /// state change.
    /// </summary>
    protected override void OnDestroyed() => states.Current?.OnDestroyed();

    protected override void OnAdded()
    {
        Node.Get<Collider3D>().IsZone = true;
        Node.Get<Body3D>().IsKinematic = true;
        Node.Layer = GameLayers.HeadInteractable.Layer;
    }

    protected override void OnEdited()
    {
        Node.FindBelow<BaseText>(includeInactive: true)?.SetText(price);
        Node.FindBelow<IBaseLayoutGroup>(includeInactive: true)?.UpdateLayout();
    }

    protected override void OnSceneView() => GizmosDrawer.DrawText(GetPosition(), $"{price}", PriceGizmoSize);

    /// <summary>
    /// Writes the total, not a difference, so saving twice does no harm.
    /// </summary>
    void SaveSpentCoins() => Unlocks.SetSpentCoinsAmount(hash, spentCoinsCount);
}
