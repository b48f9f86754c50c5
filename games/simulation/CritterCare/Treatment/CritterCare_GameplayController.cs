namespace ZizGames.Simulation.CritterCare;

/// <summary>
/// One treatment: the patient is brought in, the diagnosis runs, then the level's three steps one after another, each switched on at its
/// turn; a gauge's needle and the monitor's smiley follow the patient's health, and the step bar marks each step passed or failed. After
/// the third step the end form opens. Switching the object off takes the whole treatment down.
/// </summary>
public sealed class CritterCare_GameplayController : Component
{
    /// <summary>Seconds of the needle's turn to a new health.</summary>
    private const float ArrowSeconds = 0.5f;

    public HealingSteps CurrentHealingStep;

    public AnimalType CurrentAnimalType;

    /// <summary>Entry i: whether step i of the treatment (0 the diagnosis) helped.</summary>
    public bool[] AnimalHealingStepSucess = new bool[4];

    /// <summary>The diagnosis gauge's needle.</summary>
    public Transform DiagnosisArrow = null!;

    /// <summary>The needle's angle about its z at health 0 (x) and at health 1 (y).</summary>
    public Vector2 ArrowMinMaxAngle;

    public List<CritterCare_HealingBase> HealingMechanic = [];

    public CritterCare_AnimalController? CurrentAnimalController;

    public CritterCare_EndGame? EndGameController;

    public SceneObject? EndForm;

    public CritterCare_MonitorController MonitorController = null!;

    public ParticleSystem? Confetti;

    public ParticleSystem? StartPoof;

    public SceneObject EndFormTemplate = null!;

    /// <summary>By <see cref="HealingSteps"/>: the diagnosis first, the others a step each.</summary>
    public SceneObject[] InteractionTemplates = [];

    /// <summary>The first is replaced by the level's animal and spawned.</summary>
    public SceneObject[] AnimalTemplates = new SceneObject[1];

    public Transform AnimalPositionHolder = null!;

    public Transform ElectrodePositionHolder = null!;

    /// <summary>The diagnosis, then the level's three steps.</summary>
    public List<HealingSteps> ChosenInteractions = [HealingSteps.Diagnosis, HealingSteps.Food, HealingSteps.Petting, HealingSteps.ChewToy];

    /// <summary>The running step's place in <see cref="ChosenInteractions"/>; 4 once the end form is open.</summary>
    public int InteractionStep;

    /// <summary>The step bar: the diagnosis, the level's three steps, the end mark.</summary>
    public List<Image> ChosenInteractionIcons = [];

    public int LastIconSet;

    public Sprite[] IconsPass = [];

    public Sprite[] IconsFail = [];

    public Sprite[] IconsNormal = [];

    private SceneObject? _animal;

    /// <summary>Whether the treatment's end form is open.</summary>
    public bool IsAtEnd => InteractionStep > 3;

    public void CalculateStep()
    {
        var animal = CurrentAnimalController;
        if (InteractionStep >= HealingMechanic.Count || animal == null)
            return;

        foreach (var row in HealingMechanic[InteractionStep].InteractionStats)
        {
            if (row.ForAnimal != CurrentAnimalType)
                continue;

            animal.AnimalStateChange(row.Comfort, row.Energy, row.Optimism, row.Responsiveness);
            if (InteractionStep < AnimalHealingStepSucess.Length)
                AnimalHealingStepSucess[InteractionStep] = row.IsSuccesHealing;
            break;
        }

        SetArrowAngle(animal.AnimalHealth, isInstant: false);
        MonitorController.SetSmileyState(animal.AnimalHealth);
    }

    public void ProcedureOver()
    {
        var isSuccess = InteractionStep < AnimalHealingStepSucess.Length && AnimalHealingStepSucess[InteractionStep];
        if (isSuccess && Confetti != null)
            Confetti.Play();
        if (CurrentAnimalController != null)
        {
            if (isSuccess)
                CurrentAnimalController.AnimalPositiveReaction();
            else
                CurrentAnimalController.AnimalNegativeReaction();
        }

        SetIcon(InteractionStep, isSuccess ? IconsPass : IconsFail, (int)CurrentHealingStep);
    }

    public void NextStep()
    {
        if (CurrentHealingStep != HealingSteps.Diagnosis)
        {
            if (InteractionStep < HealingMechanic.Count)
            {
                HealingMechanic[InteractionStep].SceneObject.SetActive(false);
                Log.Info($"{HealingMechanic[InteractionStep].SceneObject.Name} Done!", this);
            }
        }
        else
        {
            SetIcon(0, IconsPass, 0);
        }

        InteractionStep++;
        if (InteractionStep < ChosenInteractions.Count)
            CurrentHealingStep = ChosenInteractions[InteractionStep];
        if (InteractionStep < HealingMechanic.Count)
            HealingMechanic[InteractionStep].SceneObject.SetActive(true);
        if (InteractionStep > 3)
            EndResult();
    }

    public void EndResult()
    {
        if (EndForm != null)
            EndForm.SetActive(true);
    }

    public void SetArrowAngle(float percent, bool isInstant)
    {
        var (from, to) = (ArrowMinMaxAngle.X, ArrowMinMaxAngle.Y);
        var angle = from + (to - from) * percent;
        var current = DiagnosisArrow.EulerAngles;
        if (isInstant)
        {
            DiagnosisArrow.EulerAngles = new(current.X, current.Y, angle);
            return;
        }

        DiagnosisArrow.TweenRotation(new Vector3(current.X, current.Y, MathF.Min(angle, to)), ArrowSeconds);
    }

    protected override void WhenEnabled()
    {
        StartRoutine(SpawnAnimal());

        // A step with no row for this animal would otherwise keep the last patient's result.
        Array.Clear(AnimalHealingStepSucess);
        CurrentHealingStep = HealingSteps.Diagnosis;
        (InteractionStep, LastIconSet) = (0, 1);
        SetArrowAngle(0, isInstant: true);
        SpawnInteractions();
        if (EndGameController != null)
            EndGameController.SetEndgameIcons();
        SetIcon(0, IconsNormal, 0);
        SetIcon(4, IconsNormal, (int)HealingSteps.End);
    }

    protected override void WhenDisabled()
    {
        if (_animal != null)
            Destroy(_animal);
        _animal = null;
        CurrentAnimalController = null;
        foreach (var step in HealingMechanic)
        {
            if (step != null)
                Destroy(step.SceneObject);
        }

        HealingMechanic.Clear();
        if (EndForm != null)
            Destroy(EndForm);
        (EndForm, EndGameController) = (null, null);
        MonitorController.SetDefaultScreen();
    }

    private void SpawnInteractions()
    {
        var holder = ElectrodePositionHolder;
        var diagnosis = Instantiate(InteractionTemplates[0], holder.Position, holder.Rotation, holder);
        HealingMechanic.Add(diagnosis.Get<CritterCare_HealingBase>()!);
        for (var e = 1; e < ChosenInteractions.Count; e++)
        {
            var kind = (int)ChosenInteractions[e];
            var step = Instantiate(InteractionTemplates[kind], Vector3.Zero, holder.Rotation, Transform);
            HealingMechanic.Add(step.GetInChildren<CritterCare_HealingBase>(includeInactive: true)!);
            SetIcon(e, IconsNormal, kind);
        }

        foreach (var step in HealingMechanic)
        {
            step.OnProcedureStart.AddListener(CalculateStep);
            step.OnProcedureComplete.AddListener(ProcedureOver);
            step.OnPostProcedureComplete.AddListener(NextStep);
        }

        EndForm = Instantiate(EndFormTemplate, EndFormTemplate.Transform.Position, Quaternion.Identity, Transform);
        EndGameController = EndForm.Get<CritterCare_EndGame>();
    }

    private IEnumerator<Wait> SpawnAnimal()
    {
        if (StartPoof != null)
            StartPoof.Play();
        yield return Wait.Seconds(0.2f);
        var holder = AnimalPositionHolder;
        _animal = Instantiate(AnimalTemplates[0], holder.Position, holder.Rotation, holder);
        var animal = _animal.Get<CritterCare_AnimalController>()!;
        CurrentAnimalController = animal;
        var core = CritterCare_Core.Init;
        if (core != null)
            core.AnimalController = animal;
        ElectrodePositionHolder.Position = animal.HeadTransform.Position;
        if (HealingMechanic.Count > 0 && HealingMechanic[0] is CritterCare_Diagnosis diagnosis)
        {
            diagnosis.Electrode1.Target = animal.ElectrodePos1;
            diagnosis.Electrode2.Target = animal.ElectrodePos2;
            diagnosis.OnProcedureStart.AddListener(MonitorController.PlayAnimation);
        }

        CurrentAnimalType = animal.AnimalType;
        yield return Wait.Frame;
    }

    private void SetIcon(int slot, Sprite[] icons, int kind)
    {
        if (slot < ChosenInteractionIcons.Count && kind < icons.Length && ChosenInteractionIcons[slot] != null)
            ChosenInteractionIcons[slot].Sprite = icons[kind];
    }
}
