namespace ZizGames.Painting.HingeBrush;

/// <summary>What the player sees and hears at the moments the rules mark: a puff where the stick pins its new end, a thud and dust when it falls, sparkles where the pickups appear.</summary>
public sealed class HingeBrushCues : Component
{
    public HingeBrushMainController Main = null!;

    private static readonly Effect Pinned = Effects.Puff.Scaled(0.35f);
    private static readonly Effect Tumble = Effects.Debris.Scaled(0.5f);
    private static readonly Effect Appear = Effects.Sparkles.Scaled(0.5f);

    private HingeBrushPlayerController? _stick;

    protected override void Start()
    {
        Main.FeverManager.OnFeverSpawned.AddListener(OnFeverSpawned);
        Main.FeverManager.OnIsInFeverChanged.AddListener(OnIsInFeverChanged);
        GameplayManager.Instance.OnGameOver.AddListener(OnGameOver);
    }

    /// <summary>Each level brings a new stick, which is followed from its first frame.</summary>
    protected override void Update()
    {
        var stick = Main.LevelRuntimeManager.PlayerControllerInstance;
        if (stick == _stick)
            return;

        if (_stick != null)
            _stick.OnSwitchExecuted.RemoveListener(OnSwitched);
        _stick = stick;
        if (_stick != null)
            _stick.OnSwitchExecuted.AddListener(OnSwitched);
    }

    private void OnSwitched(HingeBrushStickyNode node) => Pinned.Burst(node.MyTransform.Position);

    private void OnGameOver(int level)
    {
        var stick = Main.LevelRuntimeManager.PlayerControllerInstance;
        if (stick == null)
            return;

        AudioManager.Instance.PlaySoundEffect(Sounds.Fall, 0.9f);
        Tumble.Burst(stick.FixedNode.MyTransform.Position);
    }

    private void OnFeverSpawned()
    {
        AudioManager.Instance.PlaySoundEffect(Sounds.Sparkle, 0.7f);
        foreach (var pickup in Main.FeverManager.GetAllInChildren<HingeBrushFeverPickup>())
            Appear.Burst(pickup.Transform.Position + Vector3.Up * 0.3f);
    }

    private void OnIsInFeverChanged(bool isInFever, bool isInternal)
    {
        var stick = Main.LevelRuntimeManager.PlayerControllerInstance;
        if (isInFever && stick != null)
            Appear.Burst(stick.FixedNode.MyTransform.Position + Vector3.Up * 0.3f);
    }
}
