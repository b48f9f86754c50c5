/*
 * Places the crown every frame while play runs: the start event opens the ShouldUpdate gate and
 * the stop event closes it, after which the crown rests where the last frame put it.
 */
namespace ZizGames.Vehicle.LaneCruise;

/// <summary>A crown along a bar that shows how far the leading AI car has come.</summary>
public sealed class LaneCruiseCarProgressUI : Component
{
    public UIRect CrownRootTransform = null!;
    public SceneObject? CrownRootObject;
    public bool ShouldUpdate;

    /// <summary>Canvas units.</summary>
    public float RootWidth = 500;

    private bool _isListening;

    protected override void Start()
    {
        GameplayManager.Instance.OnGameStart.AddListener(OnGameStart);
        GameplayManager.Instance.OnGameStop.AddListener(OnGameStop);
        _isListening = true;
    }

    protected override void WhenDestroyed()
    {
        if (!_isListening || GameplayManager.Instance == null)
            return;

        GameplayManager.Instance.OnGameStart.RemoveListener(OnGameStart);
        GameplayManager.Instance.OnGameStop.RemoveListener(OnGameStop);
    }

    protected override void Update()
    {
        if (!ShouldUpdate)
            return;

        // Clamped so that progress outside 0 to 1 cannot push the crown past either end of the
        // bar.
        var p = Maths.Clamp01(LaneCruiseCarAIManager.Instance.GetFirstAIProgress());
        // Progress 0 gives -RootWidth and progress 1 gives 0; with a width of 500, 0.25 gives
        // -375.
        CrownRootTransform.AnchoredPosition = new(p * RootWidth - RootWidth, 0);
    }

    private void OnGameStart(int level) => ShouldUpdate = true;

    private void OnGameStop() => ShouldUpdate = false;
}
