namespace ZizFramework.Core;

/// <summary>The game's one state machine. It loads the saved level and enters its initial state before anything has started.</summary>
public sealed class GameLogic : StateMachine
{
    private static readonly SceneLocal<GameLogic?> _instance = new();

    /// <summary>Set when the machine is created; never searched for.</summary>
    public static GameLogic Instance => _instance.Value!;

    protected override void WhenCreated()
    {
        _instance.Value = this;
        LevelManager.Instance.Initialize();
        Initialize();
    }
}
