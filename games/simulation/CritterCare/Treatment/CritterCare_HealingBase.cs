namespace ZizGames.Simulation.CritterCare;

/// <summary>
/// A healing step: a short interaction that ends in a timed procedure. The procedure's start applies the step's outcome row for the
/// animal; its completion shows the animal's reaction; the time after it hands over to the next step.
/// </summary>
public class CritterCare_HealingBase : Component
{
    /// <summary>Seconds from the procedure's start to its completion.</summary>
    public float ProcedureTime;

    /// <summary>Seconds from the completion to the hand-over to the next step.</summary>
    public float PostProcedureTime;

    /// <summary>The outcome table applied when the procedure starts; an item step puts the chosen item's table here.</summary>
    public List<HealingInteractionStats> InteractionStats = [];

    /// <summary>One table an item that can be chosen, in the order of the step's items.</summary>
    public List<ListOfHealingInteractionStats> ItemsStats = [];

    public readonly WiredEvent OnProcedureStart = new();
    public readonly WiredEvent OnProcedureComplete = new();
    public readonly WiredEvent OnPostProcedureComplete = new();

    public RichLabel? InstructionsTxt;

    /// <summary>What the instruction line says while the step is on.</summary>
    public string Instruction = "";

    public void TerapyEndProcedure() => StartRoutine(Procedure());

    /// <summary>The three moments of the procedure; each event's code listeners hear it once, the wired reactions every time.</summary>
    public virtual IEnumerator<Wait> Procedure()
    {
        OnProcedureStart.Raise();
        OnProcedureStart.RemoveAllListeners();
        yield return Wait.Seconds(ProcedureTime);
        OnProcedureComplete.Raise();
        OnProcedureComplete.RemoveAllListeners();
        yield return Wait.Seconds(PostProcedureTime);
        OnPostProcedureComplete.Raise();
        OnPostProcedureComplete.RemoveAllListeners();
        yield return Wait.Frame;
    }

    /// <summary>Takes the scene's instruction line and shows this step's instruction on it.</summary>
    protected void ShowInstruction()
    {
        var core = CritterCare_Core.Init;
        if (core == null)
            return;

        InstructionsTxt = core.InstructionsTxt;
        if (InstructionsTxt != null)
            InstructionsTxt.Text = Instruction;
    }

    protected override void WhenEnabled() => ShowInstruction();
}
