using ZizGames.Vehicle.RotorLift.Controls;
using ZizGames.Vehicle.RotorLift.Course;

namespace ZizGames.Vehicle.RotorLift;

/// <summary>
/// Teaches the flight one step at a time: on the take-off pad a hand slides up from the stick's knob, in the air a line says how the
/// stick steers until the helicopter first reaches the landing pad, over the pad at speed to let go now, and over it slowly a hand
/// slides down. Each step is taught until it has been done once in the try, every try until a level has been won in this visit, since
/// a newcomer who lost is the one who needs them; nothing is said while the countdown badge or a panel has the player's eye.
/// </summary>
public sealed class RotorLiftHintView : Component
{
    public RotorLiftGameManager Main = null!;
    public RotorLiftInputManager Input = null!;

    public SceneObject TakeOffHint = null!;
    public SceneObject FlyHint = null!;
    public SceneObject StopHint = null!;
    public SceneObject LandHint = null!;
    public SlideHint TakeOffHand = null!;
    public SlideHint LandHand = null!;

    private bool _hasTakenOff;
    private bool _hasReachedPad;
    private bool _hasStopped;
    private bool _hasLanded;
    private SceneObject? _course;

    private enum Step
    {
        None,
        TakeOff,
        Fly,
        Stop,
        Land,
    }

    protected override void Update() => Show(Now());

    /// <summary>Hidden with the HUD, it shows nothing stale when the HUD comes back.</summary>
    protected override void WhenDisabled() => Show(Step.None);

    private void Show(Step step)
    {
        Show(TakeOffHint, step == Step.TakeOff);
        Show(TakeOffHand.SceneObject, step == Step.TakeOff && !Input.IsHoldingStick);
        Show(FlyHint, step == Step.Fly);
        Show(StopHint, step == Step.Stop);
        Show(LandHint, step == Step.Land);
        Show(LandHand.SceneObject, step == Step.Land && !Input.IsHoldingStick);
    }

    private Step Now()
    {
        var heli = Main.PlayerMover.CurrentRotorLift;
        var course = Main.CurrentlySpawnedLevel;
        if (heli == null || course == null || !GameplayManager.Instance.IsInGameplay)
            return Step.None;

        if (course != _course)
            NewTry(course);

        var pads = course.GetAllInChildren<RotorLiftImportantZoneTrigger>();
        var landing = pads.Find(static pad => pad.IsLandingTrigger);
        if (pads.Exists(static pad => !pad.IsLandingTrigger))
            return _hasTakenOff ? Step.None : Step.TakeOff;

        _hasTakenOff = true;
        if (landing == null || Main.IsCountingDown)
            return Step.None;

        if (heli.CurrentZoneTrigger != landing)
            return _hasReachedPad ? Step.None : Step.Fly;

        _hasReachedPad = true;
        if (heli.SceneObject.Get<Body>()!.Velocity.XZ.Length() > heli.MaximumHorizontalSpeedToLand)
            return _hasStopped ? Step.None : Step.Stop;

        _hasStopped = true;
        return _hasLanded ? Step.None : Step.Land;
    }

    private void NewTry(SceneObject course)
    {
        _course = course;
        if (!_hasLanded)
            (_hasTakenOff, _hasReachedPad, _hasStopped) = (false, false, false);
    }

    /// <summary>A won level has taught the landing.</summary>
    public void Landed() => _hasLanded = true;

    private static void Show(SceneObject hint, bool shown)
    {
        if (hint.IsActive != shown)
            hint.SetActive(shown);
    }
}
