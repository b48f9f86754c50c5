/*
 * Turns the step results held by CritterCare_GameplayController into marks on a sheet and one
 * final outcome. Enabling it hides the marks and fetches its labels through CritterCare_Core.Init.
 * The three row presses go through Reveal and the signature through SetFourthStepComplette; both
 * set an entry of StepsCompleted and call CheckIfAllStepsAreDone. Once entries 0 to 3 are set, in
 * whatever order, that method decides, raises OnOutcome and starts StampAndEnd, which reports to
 * GameplayManager.
 */
namespace ZizGames.Simulation.CritterCare;

/// <summary>
/// The treatment sheet: it names the animal and lists the three steps with hidden marks. Each row is tapped to show its mark, and the
/// sheet is signed; once all four are done a stamp lands and the level is won when at most one step failed, and lost otherwise.
/// </summary>
public sealed class CritterCare_EndGame : Component
{
    /// <summary>Failed steps from which the treatment is lost.</summary>
    public const int FailuresThatLose = 2;

    public RichLabel AnimalTypeTxt = null!;

    /// <summary>
    /// Taken from CritterCare_Core whenever the sheet is enabled, which replaces a label set
    /// earlier.
    /// </summary>
    public RichLabel? InstructionsTxt;

    public string Instruction = "";

    public Image[] InteractionIcons = new Image[3];

    public Image[] InteractionPass = new Image[3];

    public Image[] InteractionFail = new Image[3];

    /// <summary>0 to 2: the rows shown; 3: signed.</summary>
    public bool[] StepsCompleted = new bool[5];

    public Sprite? ChecklistIcon;

    /// <summary>The step bar's end slot.</summary>
    public Image? CheckListImage;

    public Image? Signature;

    public SceneObject Stamp = null!;

    public readonly EventBool OnOutcome = new();

    /// <summary>
    /// Set at the first decision and not cleared in this class, so further presses can neither
    /// raise OnOutcome again nor start a second stamp.
    /// </summary>
    private bool _isDecided;

    /// <summary>
    /// Looked up anew at each use and null while there is no core, so callers must check it.
    /// </summary>
    private static CritterCare_GameplayController? Treatment
    {
        get
        {
            var core = CritterCare_Core.Init;
            return core != null ? core.GameplayController : null;
        }
    }

    public void SetEndgameIcons()
    {
        var treatment = Treatment;
        if (treatment == null)
            return;

        // Row k shows treatment k + 1 because entry 0 is the reading: row 2 takes
        // ChosenInteractions[3]. A shorter list leaves the remaining rows with the icons they had.
        for (var k = 0; k < InteractionIcons.Length && k + 1 < treatment.ChosenInteractions.Count; k++)
        {
            var kind = (int)treatment.ChosenInteractions[k + 1];
            if (InteractionIcons[k] != null && kind < treatment.IconsNormal.Length)
                InteractionIcons[k].Sprite = treatment.IconsNormal[kind];
        }
    }

    public void OnFirstButtonPress() => Reveal(0);

    public void OnSecondButtonPress() => Reveal(1);

    public void OnThirdButtonPress() => Reveal(2);

    public void OnFourthButtonPress()
    {
        if (Signature != null)
            Signature.SceneObject.SetActive(true);
        SetFourthStepComplette();
    }

    public void SetFourthStepComplette()
    {
        StepsCompleted[3] = true;
        CheckIfAllStepsAreDone();
    }

    /// <summary>
    /// The result follows the decision by about two seconds: one before the stamp appears and one
    /// for the player to see it.
    /// </summary>
    public IEnumerator<Wait> StampAndEnd(bool isWin)
    {
        yield return Wait.Seconds(1);
        Stamp.SetActive(true);
        yield return Wait.Seconds(1);
        if (isWin)
            GameplayManager.Instance.GameWon();
        else
            GameplayManager.Instance.GameOver("CritterCare_lost");
        yield return Wait.Frame;
    }

    protected override void WhenEnabled()
    {
        var core = CritterCare_Core.Init;
        if (core != null)
            InstructionsTxt = core.InstructionsTxt;
        foreach (var mark in InteractionPass)
        {
            if (mark != null)
                mark.SceneObject.SetActive(false);
        }

        foreach (var mark in InteractionFail)
        {
            if (mark != null)
                mark.SceneObject.SetActive(false);
        }

        var treatment = Treatment;
        if (treatment != null && treatment.CurrentAnimalController != null)
            AnimalTypeTxt.Text = treatment.CurrentAnimalController.AnimalType.ToString();
        // Slot 4 is the fifth and last of the step bar, the one for the sheet; a shorter bar
        // leaves the image as it was.
        if (treatment != null && treatment.ChosenInteractionIcons.Count > 4)
            CheckListImage = treatment.ChosenInteractionIcons[4];
        if (InstructionsTxt != null)
            InstructionsTxt.Text = Instruction;
    }

    private void Reveal(int row)
    {
        var treatment = Treatment;
        // The same shift by one as for the icons. Without a treatment, or with too short an array,
        // the row shows the cross.
        var isPassed = treatment != null && row + 1 < treatment.AnimalHealingStepSucess.Length && treatment.AnimalHealingStepSucess[row + 1];
        (isPassed ? InteractionPass : InteractionFail)[row].SceneObject.SetActive(true);
        StepsCompleted[row] = true;
        CheckIfAllStepsAreDone();
    }

    private void CheckIfAllStepsAreDone()
    {
        for (var i = 0; i <= 3; i++)
        {
            if (!StepsCompleted[i])
                return;
        }

        Log.Info("All steps complete", this);
        var failed = 0;
        var treatment = Treatment;
        for (var step = 1; treatment != null && step <= 3 && step < treatment.AnimalHealingStepSucess.Length; step++)
        {
            if (!treatment.AnimalHealingStepSucess[step])
                failed++;
        }

        // With results true, false, true one step failed, and 1 < 2 wins; a second failure makes
        // it 2 < 2, which loses.
        var isWin = failed < FailuresThatLose;
        if (_isDecided)
            return;

        _isDecided = true;
        OnOutcome.Raise(isWin);
        StartRoutine(StampAndEnd(isWin));
        if (isWin && CheckListImage != null)
            CheckListImage.Sprite = ChecklistIcon;
    }
}
