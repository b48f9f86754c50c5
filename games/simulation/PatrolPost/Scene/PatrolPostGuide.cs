/*
 * Polls the main controller after each frame's updates and derives what is shown from its current
 * state, so the states need not know of the guide. LateUpdate first settles which canvases show,
 * then the task line, the laptop's wording and the stop count. The last key, laptop and count are
 * remembered, and their texts are written only when one of them changes.
 */
namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// Says what the task is now and what finishes it, counts the day's stops, and shows the readings that the officer holds up: the
/// speed gun's display while it measures, the laptop's screen while it is out, the licence or the breathalyser while held.
/// </summary>
public sealed class PatrolPostGuide : Component
{
    public PatrolPostMainController Controller = null!;
    public PatrolPostHud.StateSet States = null!;
    public RichLabel Task = null!;
    public Label Stops = null!;
    public Canvas SpeedGun = null!;
    public Canvas Licence = null!;
    public Canvas Breath = null!;
    public Canvas Laptop = null!;

    private string _key = "";
    private PatrolPostLaptopController? _wordedLaptop;
    /// <summary>
    /// Minus one matches no real count, so the first count is written to the label whatever it is.
    /// </summary>
    private int _shownStops = -1;
    private int _shownTotal = -1;

    protected override void LateUpdate()
    {
        var state = Controller.CurrentState;
        // The test for a state is what allows KeyOf(state!) below. Outside play the rig stays null
        // and all four readouts go dark.
        var isPlaying = GameplayManager.Instance.IsInGameplay && Controller.Level != null && state != null;
        var rig = isPlaying ? Controller.PlayerRigController : null;
        var animator = rig != null && rig.SceneObject.IsActiveInHierarchy ? rig.Animator : null;
        SpeedGun.Enabled = state == States.Waiting && isPlaying;
        Laptop.Enabled = state == States.Lookup && isPlaying;
        // The inspection menu raises this flag just as it ends, so the licence shows during the
        // verdict. The breath reading already fills during the inspection, hence the two states in
        // its test.
        Licence.Enabled = animator != null && animator.GetBool(PatrolPostPlayerRigController.IsCheckingLicense) && state == States.Verdict;
        Breath.Enabled = animator != null && animator.GetBool(PatrolPostPlayerRigController.IsAlchoTesting) && (state == States.Inspection || state == States.Verdict);
        if (!GameplayManager.Instance.IsInGameplay)
            States.DayEnd.Canvas.Enabled = false;
        Show(isPlaying ? KeyOf(state!) : "");
        if (rig != null)
            WordLaptop(rig.Laptop);
        CountStops();
    }

    private string KeyOf(PatrolPostStateBase state)
    {
        if (state == States.Waiting)
            return Controller.TrackedCar == null ? "PatrolPost_wait_car" : "PatrolPost_tap_stop";
        // Once the laptop's result page takes input, the hint changes from typing to confirming.
        if (state == States.Lookup)
            return Controller.PlayerRigController.Laptop.ResultScreenGroup.Interactable ? "PatrolPost_press_ok" : "PatrolPost_type_hint";
        if (state == States.Verdict)
            return "PatrolPost_verdict";
        if (state == States.Choice)
            return "PatrolPost_choose";
        if (state == States.Inspection)
            return "PatrolPost_inspect";
        if (state == States.ChaseChoice)
            return "PatrolPost_runs";
        if (state == States.Chase)
            return "PatrolPost_steer";
        if (state == States.Follow)
            return "PatrolPost_pulling_over";
        // Start, raising the gun, getting out and the day's end have no line of their own, and the
        // empty key makes Show hide the task.
        return "";
    }

    /// <summary>The laptop's verdicts in the player's language, once for each day's laptop.</summary>
    private void WordLaptop(PatrolPostLaptopController laptop)
    {
        if (laptop == _wordedLaptop)
            return;

        _wordedLaptop = laptop;
        laptop.WantedText = Texts.Get("PatrolPost_wanted");
        laptop.OkText = Texts.Get("PatrolPost_clear");
    }

    private void Show(string key)
    {
        if (key == _key)
            return;

        _key = key;
        Task.SceneObject.IsActive = key.Length > 0;
        if (key.Length > 0)
            Task.Text = Texts.Get(key);
    }

    private void CountStops()
    {
        if (Controller.Level == null || LevelManager.Instance.CurrentLevelData is not LevelDataSerializable_PatrolPost level)
            return;

        // A finished day counts in full whatever the progress says, and Min caps the rest. With 5
        // stops, a progress of 0.4 gives 2 / 5 and a finished day 5 / 5.
        var done = Math.Min(Controller.IsDayDone ? level.StopCount : Released, level.StopCount);
        if (done == _shownStops && level.StopCount == _shownTotal)
            return;

        (_shownStops, _shownTotal) = (done, level.StopCount);
        Stops.Text = $"{done} / {level.StopCount}";
    }

    /// <summary>Stops whose car has gone: the day's progress times its stops.</summary>
    private int Released
    {
        get
        {
            var level = (LevelDataSerializable_PatrolPost)LevelManager.Instance.CurrentLevelData;
            // Rounded and not cut off, because a float product just below a whole number, such as
            // 2.9999, has to count as 3.
            return Maths.RoundToInt(Controller.Level!.DayProgress * level.StopCount);
        }
    }
}
