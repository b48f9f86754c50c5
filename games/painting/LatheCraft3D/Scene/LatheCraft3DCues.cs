namespace ZizGames.Painting.LatheCraft3D;

/// <summary>The sounds and sparkle of the moments that the rules mark with code events: the cut, the kiln, each new phase and each handle put on.</summary>
public sealed class LatheCraft3DCues : Component
{
    public GameplayBehaviourBaseStateMachine Phases = null!;
    public LatheCraft3DCarveController Carve = null!;
    public LatheCraft3DBakingManager Baking = null!;
    public LatheCraft3DPlacingManager Placing = null!;

    /// <summary>Loops while the tool cuts.</summary>
    public AudioSource Grind = null!;

    /// <summary>Roars while the gauge swings.</summary>
    public AudioSource Kiln = null!;

    private readonly List<Transform?> _handleParents = [];

    protected override void Start()
    {
        Carve.OnStartCarving.AddListener(OnStartCarving);
        Carve.OnStopCarving.AddListener(Grind.Stop);
        Baking.OnRotationToEndFinished.AddListener(OnInKiln);
        Baking.OnBakingFinished.AddListener(OnBaked);
        Phases.OnStateChanged.AddListener(OnPhase);
        foreach (var handle in Placing.PlacingObjectsList)
            _handleParents.Add(handle.PivotTransform.Parent);
    }

    /// <summary>A handle that has moved onto the piece.</summary>
    protected override void Update()
    {
        for (var i = 0; i < _handleParents.Count; i++)
        {
            var pivot = Placing.PlacingObjectsList[i].PivotTransform;
            var parent = pivot.Parent;
            if (parent == _handleParents[i])
                continue;

            _handleParents[i] = parent;
            if (parent == Carve.MeshController.MyTransform)
            {
                AudioManager.Instance.PlaySoundEffect(Sounds.Pop, 1);
                Effects.Sparkles.Burst(pivot.Position);
                VibrationManager.Instance.Vibrate(HapticType.LightImpact);
            }
        }
    }

    private void OnStartCarving() => Grind.Play();

    private void OnInKiln() => Kiln.Play();

    private void OnBaked()
    {
        Kiln.Stop();
        AudioManager.Instance.PlaySoundEffect(Sounds.Sparkle, 0.8f);
        Effects.Sparkles.Burst(Carve.MeshController.MyTransform.Position);
    }

    private void OnPhase(GameplayBehaviourBaseState? phase)
    {
        Grind.Stop();
        Kiln.Stop();
        if (phase != null && phase != Phases.InitialState)
            AudioManager.Instance.PlaySoundEffect(Sounds.Whoosh, 0.6f);
    }
}
