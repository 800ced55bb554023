/*
 * Holds the static events through which parts of the game tell each other what happened or ask for
 * something, without references to one another. A sender raises a field with Call, and the
 * handlers have finished when Call returns. Nothing is queued or remembered: a call that finds no
 * subscriber has no effect. The fields live as long as the process, so a component has to
 * unsubscribe when it is destroyed, as AmbientAudioSource does; otherwise its handler goes on
 * running and keeps the object in memory.
 */
namespace Marrowkit;

/// <summary>The global bus. The two events that carry a type of the game join it from there.</summary>
public static class Events
{
    /// <summary>
    /// The fields are not readonly because += assigns its result back. Putting a new Event into one
    /// would strand the earlier subscribers on the old instance. ApplicationManager raises this one
    /// for lost focus and for a pause, so a handler must bear repeats; if that manager changes the
    /// time scale, it is already 0 here.
    /// </summary>
    public static Event ApplicationPaused = new();
    /// <summary>
    /// Comes when focus returns and when a pause ends. If ApplicationManager changes the time
    /// scale, it is already 1 when the handlers run.
    /// </summary>
    public static Event ApplicationResumed = new();
    /// <summary>
    /// Passed on from Scenes.Loaded without its argument, so a handler that needs to know which
    /// scene it was must find out itself.
    /// </summary>
    public static Event SceneLoaded = new();
    /// <summary>
    /// Raised from ApplicationManager's frame hook, so a forgotten handler costs time in every
    /// frame.
    /// </summary>
    public static Event OnUpdate = new();

    public static Event PointerDown = new();
    public static Event PointerUp = new();
    public static Event PointerStay = new();

    /// <summary>
    /// ISoundManager raises this pair after it has stored the new setting, so a handler that asks
    /// IsEnabled gets the new answer.
    /// </summary>
    public static Event SoundEnabled = new();
    public static Event SoundDisabled = new();

    /// <summary>
    /// A request reaches only those subscribed at that moment, so whoever answers it must have
    /// subscribed before it is raised.
    /// </summary>
    public static Event RequestShowWindowGDPR = new();
    public static Event GDPRWindowAccepted = new();
    public static Event LoadScreenStartHiding = new();
    public static Event AppLovinInitializeStarted = new();
    public static Event AppLovinInitializeFinished = new();
    public static Event InterstitialAdStartShowing = new();
    public static Event InterstitialAdEndShowing = new();
    public static Event RewardedAdStartShowing = new();
    public static Event RewardedAdEndShowing = new();
    public static Event RequestNoInternetConnectionUI = new();
    public static Event NoInternetConnectionUIClosed = new();

    public static Event FakePlayerNameChanged = new();

    public static Event LuckyWheelTutorialShown = new();
    public static Event RequestLuckyWheelShow = new();
    public static Event LuckyWheelClosed = new();
    public static Event RequestLuckyWheelRewardSoftCurrencyAnimation = new();
    /// <summary>
    /// The action may be null when nothing follows, so a handler must check before it invokes it.
    /// </summary>
    public static Event<int, bool, Action?> SkinInLuckyWheelUnlocked = new(); // Skin hash, hide after the click, what follows.
    public static Event LuckyWheelFreeSpinAvailable = new();
    public static Event LuckyWheelStartSpin = new();
    public static Event LuckyWheelFinishSpin = new();
    /// <summary>
    /// Carries no count: a handler has to read the current one from wherever it is kept.
    /// </summary>
    public static Event LuckyWheelTicketsCountChanged = new();
    public static Event RequestLuckyWheelTicketsCountUpdateToActual = new();
    public static Event RequestLuckyWheelDevPanelShow = new();

    public static Event RequestMissionsPopUpShow = new();
    public static Event MissionPopUpShown = new();
    public static Event MissionPopUpHidden = new();
    public static Event MissionProgressChanged = new();
    public static Event MissionReadyForRewardClaim = new();

    public static Event RequestDebugPanelShow = new();
    public static Event RequestDebugPanelHide = new();
    public static Event DebugPanelRequestPause = new();
    public static Event DebugPanelRequestResume = new();

    public static Event<int> AnalyticsPlayerTouchBlock = new(); // Block number.

    public static Event CoinsCountChanged = new();
    /// <summary>
    /// Both arguments are floats, so the compiler cannot catch a swap: Call(0.5f, 1) means a delay
    /// of 0.5 and an animation time of 1.
    /// </summary>
    public static Event<float, float> RequestCoinsUpdateToActual = new(); // Delay, animation time.
    public static Event<Vector3, float> RequestCoinsCollectAnimationAtPosition = new(); // Position, delay.
    /// <summary>
    /// The two positions share a type as well, so their order matters: the start comes first.
    /// </summary>
    public static Event<Vector3, Vector3, float> RequestCoinsCollectAnimationFromToPosition = new(); // From, to, delay.

    public static Event RequestCountdown = new();
    public static Event CountdownStart = new();
    public static Event<int> CountdownTik = new();
    public static Event CountdownFinish = new();

    public static Event PlayerTriggeredFinish = new();
    public static Event<int> PlayerTriggeredMultiplier = new();

    public static Event EnterGameState = new();
    public static Event ExitGameState = new();
    public static Event SceneLoaderAfterSplash = new();
    public static Event ResetAvailable = new();
    public static Event RequestSplash = new();
    /// <summary>
    /// Each subscriber is given the same delegate, so if two of them invoked it, the work would be
    /// done twice.
    /// </summary>
    public static Event<Action> RequestSplashAction = new(); // What to do while the screen is covered.
    public static Event RequestReset = new();
    public static Event RequestForceReset = new();
    public static Event SplashShown = new();
    public static Event SplashHiden = new();

    /// <summary>
    /// Within one event the order depends on who subscribed last. Work that must follow other work
    /// is better placed on a separate event, whose turn is decided by the code that raises them.
    /// </summary>
    public static Event BeforeDataReinitializationReset = new();
    public static Event RequestLevelIncrease = new();
    public static Event BeforeGenerationReset = new();
    public static Event Generation = new();
    public static Event AfterGenerationPreReset = new();
    public static Event AfterGenerationReset = new();
    public static Event AfterGenerationPostReset = new();

    public static Event GameStarted = new();
    public static Event GamePostStarted = new();
    public static Event GameSucceed = new();
    public static Event GameLosed = new();

    public static Event GlassBroken = new();
    public static Event DominoSoundCollision = new();
    public static Event DynamicObstacleSoundCollision = new();

    public static Event PlayerStartOpenMouse = new();
    public static Event PlayerMouseOpened = new();
    public static Event PlayerStartCloseMouse = new();
    public static Event PlayerGrounded = new();
    public static Event PlayerHitBox = new();
    public static Event PlayerHitPushable = new();
    public static Event PlayerHitRespawnTrigger = new();
    public static Event PlayerBelowLevel = new();
    public static Event PlayerEnterDeadTrigger = new();
    public static Event PlayerEnterSimpleFinishTrigger = new();

    public static Event RequestRatePopUp = new();
    public static Event RatePopUpClosed = new();
    public static Event<int> RateStarGiven = new();

    public static Event ScoreCountChanged = new();
    public static Event RequestSettingsUI = new();

    public static Event RequestStoreShow = new();
    public static Event StoreShown = new();
    public static Event StoreClosed = new();
    /// <summary>
    /// A plain int, so the compiler accepts an index or a count here just as readily as a hash.
    /// </summary>
    public static Event<int> SkinSelectChanged = new(); // Skin hash.
    public static Event<int> SkinUnlocked = new(); // Skin hash.
    public static Event RequestProgressionSkinUnlockedUI = new();
    public static Event RequestProgressionSkinUnlockUI_V2 = new();
    public static Event<int> RequestAdWatchSkinTryUI = new(); // Skin hash.
    /// <summary>
    /// The answer carries the hash too, so a handler can tell which skin is meant without having
    /// kept the request.
    /// </summary>
    public static Event<int> RequestAdWatchSkinTryApproved = new(); // Skin hash.
    public static Event<int> RequestAdWatchSkinTryDeclined = new(); // Skin hash.
    public static Event<int> RequestAdWatchSkinGetUI = new(); // Skin hash.

    /// <summary>
    /// Separate from SoundEnabled and SoundDisabled: ISoundManager's switch does not raise this
    /// pair.
    /// </summary>
    public static Event MusicEnabled = new();
    public static Event MusicDisabled = new();
    public static Event RequestProgressionSkinUnlockProgressSound = new();
    public static Event RequestProgressionSkinUnlockedSound = new();
    public static Event RequestProgressionSkinUnlockGetSound = new();
    public static Event RequestCoinCollectSound = new();
    public static Event RequestClickSound = new();

    public static Event RequestTutorialPopUpShow = new();
    public static Event RequestTutorialPopUpHide = new();
    public static Event TutorialPopUpShown = new();
    public static Event UIStartShown = new();
    public static Event UIStartHidden = new();
    public static Event RequestSuccessUIShow = new();
    public static Event RequestSlideTutorialUIShow = new();
    public static Event RequestSlideTutorialUIHide = new();
    public static Event SlideTutorialUIHidden = new();

    public static Event RequestRigidVibration = new();
    public static Event RequestContiniousRigidVibration = new();
    public static Event RequestSuccessVibro = new();
}
