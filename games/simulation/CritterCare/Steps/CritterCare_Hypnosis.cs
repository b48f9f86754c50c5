namespace ZizGames.Simulation.CritterCare;

/// <summary>
/// Hypnosis: each swipe pushes a pendulum clock before the animal, and every swing out past a target angle, after one back to rest,
/// counts one down on the screen until all are done.
/// </summary>
public sealed class CritterCare_Hypnosis : CritterCare_HealingBase
{
    /// <summary>Degrees under which the clock reads as back at rest, which arms the next count.</summary>
    private const float RestAngle = 5;

    /// <summary>Degrees from which the clock reads as swung the other way, which never counts.</summary>
    private const float OtherWay = 300;

    public Transform ClockTrans = null!;

    public Body ClockRigidbody = null!;

    public CritterCare_Swipe SwipeMechanic = null!;

    public RichLabel? Timer;

    /// <summary>Units a second of velocity change a push.</summary>
    public float ForceAmount;

    public float TargetAngle;

    public int NumberOfSwings;

    public int NumberOfSwingPassed;

    public bool _doOnce;

    public void PushClock() =>
        ClockRigidbody.AddForce((SwipeMechanic.SwipeDirectionIsLeft ? Vector3.Right : Vector3.Left) * ForceAmount, ForceMode.VelocityChange);

    protected override void Update()
    {
        var z = ClockTrans.EulerAngles.Z;
        if (z > TargetAngle && _doOnce && NumberOfSwingPassed < NumberOfSwings && z < OtherWay)
        {
            _doOnce = false;
            NumberOfSwingPassed++;
            if (Timer != null)
                Timer.Text = (NumberOfSwings - NumberOfSwingPassed).ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (NumberOfSwingPassed == NumberOfSwings)
                StartRoutine(Procedure());
        }

        if (z < RestAngle && !_doOnce)
            _doOnce = true;
    }
}
