/*
 * Runs in two phases from Update: until a tool is chosen each frame looks for a press on one, and
 * afterwards a held press moves that tool over the animal. Choosing also selects the outcome table
 * that the treatment reads when the procedure starts. Enabling the step stops the animal's idling
 * and turns its capsule collider on for the strokes; disabling reverses both.
 */
namespace ZizGames.Simulation.CritterCare;

/// <summary>Petting: a tap on one of the grooming tools takes it up, and a second later it follows the finger to stroke the animal.</summary>
public sealed class CritterCare_PetingAnimal : CritterCare_HealingBase
{
    /// <summary>The animal's collider object stroked with the tool; pressing it chooses no tool.</summary>
    public const string CapsuleName = "Capsule";

    public CritterCare_Swipe SwipeMechanic = null!;

    /// <summary>Each with a box collider and a first child that holds its look.</summary>
    public SceneObject[] Tools = [];

    public Vector3 PlayPosition;

    public Vector3 StartRotation;

    /// <summary>World units a screen width of the finger's travel.</summary>
    public float DragReduction;

    public bool _isToolChoosen;
    public bool _pettingStart;
    public float _dragFactor;
    public Transform? _objectToDragg;

    public int ChosenTool { get; private set; } = -1;

    protected override void Start() => _dragFactor = Screen.Width / -DragReduction;

    protected override void WhenEnabled()
    {
        // This override replaces the base one, so the instruction must be shown here, before the
        // return for a missing animal.
        ShowInstruction();
        var animal = Animal;
        if (animal == null)
            return;

        animal.IsIdllingActive = false;
        if (animal.CapsuleCollider != null)
            animal.CapsuleCollider.SetActive(true);
        animal.PauseAnimator();
    }

    protected override void WhenDisabled()
    {
        var animal = Animal;
        if (animal == null)
            return;

        animal.IsIdllingActive = true;
        if (animal.CapsuleCollider != null)
            animal.CapsuleCollider.SetActive(false);
    }

    protected override void Update()
    {
        if (!_isToolChoosen)
        {
            Choose();
            return;
        }

        if (_pettingStart && Input.IsHeld() && _objectToDragg != null)
            Stroke(_objectToDragg);
    }

    private static CritterCare_AnimalController? Animal
    {
        get
        {
            var core = CritterCare_Core.Init;
            return core != null ? core.AnimalController : null;
        }
    }

    private void Choose()
    {
        var tool = CritterCare_ItemChoice.Pressed(Tools, except: CapsuleName);
        if (tool < 0)
            return;

        CritterCare_ItemChoice.HideOthers(Tools, tool);
        var chosen = Tools[tool].Transform;
        chosen.TweenPosition(PlayPosition, 0.5f);
        // With its box off, the held tool doesn't block the pointer's cast to the animal in
        // Stroke.
        var box = Tools[tool].Get<BoxCollider>();
        if (box != null)
            box.Enabled = false;
        if (chosen.ChildCount > 0)
            chosen.GetChild(0).TweenRotation(StartRotation, 0.5f);
        // A tool without a table of its own leaves the step's existing outcome table in place.
        if (tool < ItemsStats.Count)
            InteractionStats = ItemsStats[tool].ItemStats;
        (_isToolChoosen, _objectToDragg, ChosenTool) = (true, chosen, tool);
        StartRoutine(StartPetting());
    }

    private void Stroke(Transform tool)
    {
        var pointer = Input.PointerPosition;
        // Both axes scale by screen width, so movement keeps its proportions. With DragReduction
        // 6, the left edge gives x = -3, the middle 0 and the right edge 3.
        tool.Position = new Vector3(pointer.X, pointer.Y, 0) * DragReduction / Screen.Width + new Vector3(-3, 0, PlayPosition.Z);
        if (CritterCare_Pointer.Cast(out var hit) && hit.Collider.SceneObject.Tag == CritterCare_ItemChoice.ItemTag)
            tool.LookAt(hit.Collider.Transform.Position, Vector3.Up);
        else
            tool.EulerAngles = Vector3.Zero;
    }

    private IEnumerator<Wait> StartPetting()
    {
        // Outlasts the half-second tweens, which would otherwise compete with Stroke over the
        // tool's position.
        yield return Wait.Seconds(1);
        Log.Info("Petting Start ", this);
        _pettingStart = true;
    }
}
