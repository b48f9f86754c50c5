namespace ZizGames.Painting.HingeBrush;

/// <summary>Builds each level through the runtime, turns every press into a tap, and holds the points that one painted spot is worth.</summary>
public sealed class HingeBrushMainController : GameplayBehaviourBaseUpdateable
{
    public HingeBrushLevelRuntimeManager LevelRuntimeManager = null!;
    public HingeBrushCameraManager CameraManager = null!;
    public HingeBrushFeverManager FeverManager = null!;

    /// <summary>Points per painted scoring spot; the fever raises it.</summary>
    public int CurrentScoreMultiplier = 1;

    public readonly SafeEvent OnTap = new();

    /// <summary>Set while the press that started the level is still held, so that it is not taken for a tap.</summary>
    private bool _isWaitingForUp;

    public static HingeBrushMainController Instance => Scene.Single<HingeBrushMainController>()!;

    public override void Setup()
    {
        base.Setup();
        _isWaitingForUp = Input.IsHeld();
        LevelManager.Instance.LevelDataManager.GetLevelDataForIndex(LevelManager.Instance.CurrentLevelIndex, out var asset);
        if (asset is LevelDataSO_HingeBrush level)
            LevelRuntimeManager.Setup(level);
    }

    /// <summary>A press on a button of the screen is the button's, not the stick's.</summary>
    public override void CustomUpdate()
    {
        if (_isWaitingForUp)
        {
            _isWaitingForUp = Input.IsHeld();
            return;
        }

        if (Input.WasPressed() && !UIPointer.IsOverUI)
            OnTap.Invoke();
    }

    public override void Stop()
    {
        base.Stop();
        HoldStick();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        HoldStick();
    }

    private void HoldStick()
    {
        if (LevelRuntimeManager.PlayerControllerInstance != null)
            LevelRuntimeManager.PlayerControllerInstance.CanUpdate = false;
    }
}
