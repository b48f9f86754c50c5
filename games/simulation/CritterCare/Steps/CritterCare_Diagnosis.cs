/*
 * Runs the diagnosis from dragging to clean-up. Enabling the step borrows the two electrodes from
 * CritterCare_Core and ties them to the drag events; trigger entries then record which have
 * arrived, and the second arrival starts the timed procedure. The procedure ends by deactivating
 * the step, and disabling it sends the electrodes back to their hidden place.
 */
namespace ZizGames.Simulation.CritterCare;

/// <summary>
/// The first step of every treatment: both electrodes dragged onto the animal, where they stick, start the reading; once it is done the
/// electrodes are put away.
/// </summary>
public sealed class CritterCare_Diagnosis : CritterCare_HealingBase, ITriggerEnter
{
    public const string FirstElectrodeName = "Electrode1";
    public const string SecondElectrodeName = "Electrode2";

    public CritterCare_Electrode Electrode1 = null!;

    public CritterCare_Electrode Electrode2 = null!;

    public CritterCare_DragAndDrop DragAndDrop = null!;

    /// <summary>
    /// Set by name on entry and not cleared on leaving, so the electrodes may arrive in either
    /// order and need not overlap the trigger together.
    /// </summary>
    public bool _electrode1set;
    public bool _electrode2set;

    /// <summary>Whether the reading has begun.</summary>
    public bool IsReading { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        var name = other.SceneObject.Name;
        _electrode1set |= name == FirstElectrodeName;
        _electrode2set |= name == SecondElectrodeName;
        if (!_electrode1set || !_electrode2set)
            return;

        IsReading = true;
        StartRoutine(Procedure());
    }

    public override IEnumerator<Wait> Procedure()
    {
        OnProcedureStart.Raise();
        // Each event is emptied once raised, so its listeners hear it a single time.
        OnProcedureStart.RemoveAllListeners();
        yield return Wait.Seconds(1);
        // Together with the second above this makes up ProcedureTime: 3 gives 1 and then 2.
        yield return Wait.Seconds(ProcedureTime - 1);
        TurnOffDragAndDropElectrodes();
        OnProcedureComplete.Raise();
        OnProcedureComplete.RemoveAllListeners();
        yield return Wait.Seconds(PostProcedureTime);
        OnPostProcedureComplete.Raise();
        OnPostProcedureComplete.RemoveAllListeners();
        SceneObject.SetActive(false);
        yield return Wait.Frame;
    }

    public void TurnOffDragAndDropElectrodes() => DragAndDrop.Enabled = false;

    protected override void WhenEnabled()
    {
        ShowInstruction();
        var core = CritterCare_Core.Init;
        if (core == null)
            return;

        (Electrode1, Electrode2) = (core.Electrode1, core.Electrode2);
        foreach (var electrode in (ReadOnlySpan<CritterCare_Electrode>)[Electrode1, Electrode2])
        {
            // Target and controller come first: the pull aims at the one, and the drag check reads
            // the other.
            electrode.Target = Transform;
            electrode.DragNdropController = DragAndDrop;
            electrode.PrepareElectrode();
        }

        // Both electrodes listen to every drop, but each compares the dragged object's name with
        // its own, so only the dragged one reacts.
        DragAndDrop.OnDraggEnd.AddListener(Electrode1.TrySnap);
        DragAndDrop.OnDraggEnd.AddListener(Electrode2.TrySnap);
        DragAndDrop.OnDraggStart.AddListener(Electrode1.UnSnap);
        DragAndDrop.OnDraggStart.AddListener(Electrode2.UnSnap);
    }

    protected override void WhenDisabled()
    {
        // Either is null if the step was enabled without a core.
        if (Electrode1 != null)
            Electrode1.HideElectrode();
        if (Electrode2 != null)
            Electrode2.HideElectrode();
    }
}
