namespace ZizGames.Puzzle.JarSwitch;

/// <summary>
/// Deals the containers' colours out of order; a tap picks one up, a tap on another swaps the two. The level is won as soon as every
/// container shows its own colour.
/// </summary>
public sealed class JarSwitchMainController : GameplayBehaviourBaseUpdateable
{
    /// <summary>What a tap ray may hit.</summary>
    public LayerMask PaintMask = LayerMask.Everything;

    public DirectionalWaveAnimationController DirectionalWaveAnimationController = null!;
    public ParticleSystem JarSwitchPSTemplate = null!;

    /// <summary>Paint particles per unit of the container's surface.</summary>
    public float EmissionRatePerSurface = 100;

    /// <summary>
    /// Whether the deal leaves no container in its own colour. Otherwise only the first is sure to be wrong, and a level of five
    /// can come out one swap from solved.
    /// </summary>
    public bool DealsEveryContainerWrong;

    public SceneObject? TemplateInstance;
    public JarSwitchColorContainer? LastContainer;
    public Color SourceColor;
    public List<Color> ColorList = [];
    public List<JarSwitchColorContainer> ContainerList = [];

    public readonly WiredEvent OnSelect = new();
    public readonly WiredEvent OnDeselect = new();
    public readonly WiredEvent OnBothSwappedCorrect = new();
    public readonly WiredEvent OnBothSwappedIncorrect = new();

    private bool _wasUp;

    public override void Setup()
    {
        base.Setup();
        var level = (LevelDataSerializable_JarSwitch)LevelManager.Instance.CurrentLevelData;
        TemplateInstance = Instantiate(level.Template);
        ContainerList = TemplateInstance.GetAllInChildren<JarSwitchColorContainer>();

        foreach (var container in ContainerList)
            AddPaintEffect(container);

        DirectionalWaveAnimationController.TargetTransforms.Clear();
        ColorList.Clear();
        foreach (var container in ContainerList)
        {
            container.Initialize();
            ColorList.Add(container.CorrectColor);
            container.OnColorChanged.AddListener(OnColorChanged);
            DirectionalWaveAnimationController.TargetTransforms.Add(container.Transform);
        }

        Deal();
        _wasUp = false;
        LastContainer = null;
    }

    public override void Stop()
    {
        base.Stop();
        DirectionalWaveAnimationController.StartAnimation();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        TakeOutOfPlay(TemplateInstance);
        TemplateInstance = null;
        LastContainer = null;
    }

    public override void CustomUpdate()
    {
        if (!_wasUp)
        {
            _wasUp = !Input.IsHeld();
            return;
        }

        if (!Input.WasPressed())
            return;

        var ray = CameraManager.Instance.Camera.ScreenPointToRay(Input.PointerPosition);
        if (Physics.Raycast(ray, out var hit, mask: PaintMask, triggers: TriggerMode.Hit) && hit.Collider.TryGetInParents(out JarSwitchColorContainer? tapped))
            Tap(tapped);
        else
            Deselect();
    }

    public void OnColorChanged(bool value)
    {
        if (value && ContainerList.TrueForAll(static container => container.IsCorrect))
            GameplayManager.Instance.GameWon();
    }

    public void Deselect()
    {
        if (LastContainer == null)
            return;

        LastContainer.SetSelected(false);
        LastContainer = null;
        OnDeselect.Raise();
    }

    private void Tap(JarSwitchColorContainer tapped)
    {
        if (LastContainer == null)
        {
            LastContainer = tapped;
            SourceColor = tapped.CurrentColor;
            tapped.SetSelected(true);
            OnSelect.Raise();
            return;
        }

        if (tapped == LastContainer)
        {
            Deselect();
            return;
        }

        var selected = LastContainer;
        var tappedColor = tapped.CurrentColor;
        var tappedIsCorrect = tapped.SetColor(SourceColor, invokeEvent: true);
        var selectedIsCorrect = selected.SetColor(tappedColor, invokeEvent: true);
        selected.SetSelected(false);
        LastContainer = null;
        (tappedIsCorrect && selectedIsCorrect ? OnBothSwappedCorrect : OnBothSwappedIncorrect).Raise();
    }

    /// <summary>
    /// Container 0 never starts in its own colour; the rest take what is left at random. Where containers share a colour, container
    /// 0 is dealt one of another colour, for one that shares its own would make a level that can start solved.
    /// </summary>
    private void Deal()
    {
        var others = new List<int>();
        for (var i = 1; i < ContainerList.Count; i++)
        {
            if (ColorList[i] != ColorList[0])
                others.Add(i);
        }

        if (others.Count == 0)
        {
            Log.Error($"JarSwitch - level {LevelManager.Instance.CurrentLevelIndex + 1} needs at least two containers of different colours", this);
            return;
        }

        var indices = new List<int>();
        indices.FillWithIndices(ContainerList.Count);
        var first = others[Random.Range(0, others.Count)];
        ContainerList[0].SetColor(ColorList[first], invokeEvent: false);
        indices.Remove(first);
        for (var i = 1; i < ContainerList.Count; i++)
            ContainerList[i].SetColor(ColorList[indices.RemoveAtRandomIndexAndReturn()], invokeEvent: false);

        if (DealsEveryContainerWrong)
            PutRightOnesWrong();
    }

    /// <summary>
    /// Each container dealt its own colour trades with one whose colour is another and that does not want this one, so both end
    /// wrong and every container already wrong stays so.
    /// </summary>
    private void PutRightOnesWrong()
    {
        foreach (var container in ContainerList)
        {
            if (!container.IsCorrect)
                continue;

            foreach (var other in ContainerList)
            {
                if (other.CurrentColor == container.CorrectColor || other.CorrectColor == container.CurrentColor)
                    continue;

                var colour = container.CurrentColor;
                container.SetColor(other.CurrentColor, invokeEvent: false);
                other.SetColor(colour, invokeEvent: false);
                break;
            }
        }
    }

    private void AddPaintEffect(JarSwitchColorContainer container)
    {
        var effect = Instantiate(JarSwitchPSTemplate, container.Transform.Position, container.Transform.Rotation, container.Transform);
        var mesh = container.Renderer is MeshRenderer shown ? shown.SharedMesh : null;
        if (mesh != null)
            effect.Shape = EmitterShape.Surface(mesh);

        effect.Stop(clear: true);
        var count = Maths.RoundToInt(EmissionRatePerSurface * (mesh != null ? MeshUtilityZiz.GetMeshArea(mesh) : 1));
        if (effect.Bursts.Count > 0)
            effect.Bursts[0] = effect.Bursts[0] with { Count = count };
        if (count > effect.MaxParticles)
            effect.MaxParticles = (int)MathF.Ceiling(count * effect.StartLifetime.Max);
        container.PS = effect;
    }
}
