namespace Fenwobble.GameFlow;

public sealed partial class GlobalGameManager
{
    /// <summary>The park. It has no reset of its own, and is left through that of another mode.</summary>
    public sealed class GlobalGameManagerStateIdleArcade(GlobalGameManager host) : GlobalGameManagerState(host)
    {
        readonly IdleArcadeSettings.GeneralSettings settings = IdleArcadeSettings.Current.generalSettings;

        public bool IsAvailable() => settings.isAvailable && LevelsManager.GetLevel() >= settings.fromLevel;

        public override void OnEnter()
        {
            IdleArcadeEvents.PreEnterIdleArcadeFinish.Call();
            IdleArcadeEvents.EnterIdleArcadeFinish.Call();
            IdleArcadeEvents.PostEnterIdleArcadeFinish.Call();
        }

        public override void OnExit() => IdleArcadeEvents.ExitIdleArcadeFinish.Call();
    }
}
