/*
 * Turns the player's place in the race into a speed bonus written onto the AI cars. CustomUpdate
 * polls the place last ranked by the AI manager and requests a mode; SetPlayerMode makes the
 * change and its side effects. Losing the lead passes through a timed exit, which the routine
 * ends.
 */
namespace ZizGames.Vehicle.LaneCruise;

/// <summary>Raises every AI car's top speed while the player leads, and for a while after the player loses the lead.</summary>
public sealed class LaneCruiseCarAIStrategyPlayerFirst : GameplayBehaviourBaseUpdateable
{
    public LaneCruisePlayerFirstModeStateType CurrentPlayerFirstMode = LaneCruisePlayerFirstModeStateType.Inactive;

    /// <summary>Units per second.</summary>
    public float ExtraMaxSpeedPlayerFirst = 10;

    /// <summary>Seconds of game time.</summary>
    public float ActiveModeExitTime = 2;

    public void SetPlayerMode(LaneCruisePlayerFirstModeStateType value)
    {
        // Repeating a mode must not restart the exit countdown or rewrite the cars.
        if (value == CurrentPlayerFirstMode)
            return;

        CurrentPlayerFirstMode = value;
        // Cancels a pending countdown; otherwise, retaking the lead during the exit would still
        // end in Inactive and drop the bonus.
        StopRoutine(nameof(CRT));
        switch (value)
        {
            case LaneCruisePlayerFirstModeStateType.Inactive:
                SetExtraSpeed(0);
                break;
            case LaneCruisePlayerFirstModeStateType.Active:
                SetExtraSpeed(ExtraMaxSpeedPlayerFirst);
                break;
            default:
                // The bonus is left untouched here, so with the defaults the cars keep their extra
                // 10 for 2 more seconds.
                StartRoutine(CRT());
                break;
        }
    }

    public override void Setup()
    {
        base.Setup();
        SetPlayerMode(LaneCruisePlayerFirstModeStateType.Inactive);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        SetPlayerMode(LaneCruisePlayerFirstModeStateType.Inactive);
    }

    public override void CustomUpdate()
    {
        var leads = LaneCruiseCarInputManager.Instance.MyCurrentOrder == 0;
        if (CurrentPlayerFirstMode != LaneCruisePlayerFirstModeStateType.Active && leads)
            SetPlayerMode(LaneCruisePlayerFirstModeStateType.Active);
        else if (CurrentPlayerFirstMode == LaneCruisePlayerFirstModeStateType.Active && !leads)
            SetPlayerMode(LaneCruisePlayerFirstModeStateType.Exiting);
    }

    private static void SetExtraSpeed(float extra)
    {
        // Reaches just the cars listed at the moment of the mode change.
        foreach (var car in LaneCruiseCarAIManager.Instance.CarAIList)
            car.ExtraMaxSpeedPlayerFirst = extra;
    }

    private IEnumerator<Wait> CRT()
    {
        yield return Wait.Seconds(ActiveModeExitTime);
        SetPlayerMode(LaneCruisePlayerFirstModeStateType.Inactive);
    }
}
