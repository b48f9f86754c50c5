/*
 * Runs the inspection as a polled state: a button handler leads to the done flag, and DoUpdate
 * then yields the next state. The licence button sets the flag at once, while the breath button
 * starts a routine that sets it when the reading has filled. Neither path lowers its animation
 * flag, so the pose lasts into the next state until the rig is reset.
 */
namespace ZizGames.Simulation.PatrolPost;

/// <summary>At the driver's window: check the licence, or have the driver blow into the breathalyser and watch the reading fill.</summary>
public sealed class PatrolPostStateInspectionMenu : PatrolPostStateBase
{
    public Canvas Canvas = null!;
    public Button CheckLicenseButton = null!;
    public Button AlchoTestButton = null!;
    public PatrolPostStateBase NextState = null!;
    public bool _isDone;

    /// <summary>Reading units per second that the breathalyser rises.</summary>
    private const float FillSpeed = 0.4f;

    public override void DoEnter()
    {
        Canvas.Enabled = true;
        _isDone = false;
        CheckLicenseButton.OnClick.AddListener(CheckLicense);
        AlchoTestButton.OnClick.AddListener(AlchoTest);
        var driver = _mainController.StoppingDriver;
        if (driver != null)
            Rig.SetLicenseData(driver.Icon, driver.GetRandomAge(), PatrolPostRandomUtilities.Pick(LevelDataSerializable_PatrolPost.MaleNames));
    }

    public override PatrolPostStateBase? DoUpdate() => _isDone ? NextState : null;

    public override void DoExit()
    {
        Canvas.Enabled = false;
        // Entry adds both listeners, so without their removal a second visit would run each
        // handler twice.
        CheckLicenseButton.OnClick.RemoveListener(CheckLicense);
        AlchoTestButton.OnClick.RemoveListener(AlchoTest);
    }

    private void CheckLicense()
    {
        Canvas.Enabled = false;
        Rig.AnimateCheckingLicense(true);
        _isDone = true;
    }

    private void AlchoTest()
    {
        Canvas.Enabled = false;
        Rig.AnimateAlchoTest(true);
        StartRoutine(FillCRT());
    }

    private IEnumerator<Wait> FillCRT()
    {
        Rig.SetAlchoDisplay(null);
        yield return Wait.Seconds(1.5f);
        // Rising from 0 at 0.4 a second, a target of 0.2 takes 0.5 s and one of 1.4 takes 3.5 s.
        var target = Random.Range(0.2f, 1.4f);
        var value = 0f;
        while (value < target)
        {
            value = Maths.MoveTowards(value, target, Time.Delta * FillSpeed);
            Rig.SetAlchoDisplay(value, 1);
            yield return Wait.Frame;
        }

        _isDone = true;
    }
}
