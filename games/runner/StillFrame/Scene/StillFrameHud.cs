namespace ZizGames.Runner.StillFrame;

/// <summary>
/// How far the finish is, on the first level what to do next (hold to freeze the glowing obstacle, then drag to turn it), and on the
/// first level with one that no drag turns, to catch that one while the way is clear.
/// </summary>
public sealed class StillFrameHud : Component
{
    public StillFrameMainController MainController = null!;
    public StillFrameInputController InputController = null!;

    public SceneObject HoldHint = null!, DragHint = null!, StiffHint = null!;

    /// <summary>The level, counting from 0, on which the first obstacle that no drag turns stands.</summary>
    public int StiffLevel = 2;

    private float _shown = -1;
    private float _startZ;

    protected override void Update()
    {
        var walker = MainController.PlayerController;
        var isPlaying = walker != null && GameplayManager.Instance.IsInGameplay;
        var isLesson = isPlaying && LevelManager.Instance.CurrentLevelIndex == 0 && InputController.CurrentObstacle != null;
        var isHolding = Input.IsHeld();
        Show(HoldHint, isLesson && !isHolding);
        Show(DragHint, isLesson && isHolding);
        var next = InputController.CurrentObstacle;
        Show(StiffHint, isPlaying && LevelManager.Instance.CurrentLevelIndex == StiffLevel && next != null && !Turns(next.PhysicsControl));
        if (!isPlaying)
        {
            _shown = -1;
            return;
        }

        var z = walker!.Body.Position.Z;
        if (_shown < 0)
            _startZ = z;

        var share = Maths.InverseLerp(_startZ, walker.FinishLineZPosition, z);
        if (MathF.Abs(share - _shown) < 0.002f)
            return;

        _shown = share;
        ProgressController.Instance.SetProgress(share);
    }

    private static bool Turns(StillFramePhysicsControl control) => control.RotateX || control.RotateZ || control.MoveX || control.MoveY;

    private static void Show(SceneObject thing, bool isShown)
    {
        if (thing.IsActive != isShown)
            thing.SetActive(isShown);
    }
}
