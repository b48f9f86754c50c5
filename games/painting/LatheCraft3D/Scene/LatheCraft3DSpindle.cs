namespace ZizGames.Painting.LatheCraft3D;

/// <summary>Turns the piece about its own axis while it is cut or sprayed, so that the spray runs round it in bands, and slowly once it is won.</summary>
public sealed class LatheCraft3DSpindle : Component
{
    public GameplayBehaviourBaseStateMachine Phases = null!;
    public List<GameplayBehaviourBaseState> TurningPhases = [];
    public float DegreesPerSecond = 220;
    public float ShowcaseDegreesPerSecond = 45;

    /// <summary>Degrees per second gained or lost each second.</summary>
    public float Acceleration = 360;

    private float _speed;

    protected override void Update()
    {
        var gameplay = GameplayManager.Instance;
        var turning = gameplay.IsInGameplay && Phases.CurrentState != null && TurningPhases.Contains(Phases.CurrentState);
        var target = turning ? DegreesPerSecond : gameplay.IsGameWon ? ShowcaseDegreesPerSecond : 0;
        _speed = Maths.MoveTowards(_speed, target, Acceleration * Time.Delta);
        if (_speed != 0)
            Transform.LocalRotation *= Quaternion.Euler(0, _speed * Time.Delta, 0);
    }
}
