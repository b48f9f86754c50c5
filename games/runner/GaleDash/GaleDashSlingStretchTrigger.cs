namespace ZizGames.Runner.GaleDash;

/// <summary>
/// The back of a sling: it holds the caught runner against the head wind, then lets go with a tail wind and a push upwards. Reached
/// in calm air it has nothing to pull against and throws the runner backwards.
/// </summary>
public sealed class GaleDashSlingStretchTrigger : Component, ITriggerEnter
{
    /// <summary>Units per second of the tail wind it launches with.</summary>
    public float SlingPropelForwardSpeed = 20;

    /// <summary>Units per second upwards.</summary>
    public float SlingPropelUpwardSpeed = 7;

    /// <summary>Seconds it holds the runner.</summary>
    public float TimeUntilLaunch = 5;

    /// <summary>A trigger behind the sling: a runner that passes it outside the sling in the wind loses the camera.</summary>
    public bool BackwardsTrigger;

    public GaleDashWindController WindController = null!;
    public bool _waiting;
    public Routine? _launchCrt;

    public readonly EventVector3 OnStretched = new();
    public readonly EventVector3 OnLaunched = new();

    public void OnTriggerEnter(Collider other)
    {
        if (!other.SceneObject.TryGet(out GaleDashPlayerController? player))
            return;

        var main = GaleDashMainController.Instance;
        if (BackwardsTrigger && WindController.WindBlowing && player.CurrentState != GaleDashPlayerController.StateType.InSlingshot && main != null)
            main.FollowTargetController.Target = null;

        if (player.CurrentState != GaleDashPlayerController.StateType.InSlingshot || _waiting)
            return;

        _waiting = true;
        player.CurrentForwardSpeed = 0;
        if (!WindController.WindBlowing)
        {
            SlingPropelUpwardSpeed = 0;
            TimeUntilLaunch = 0;
            SlingPropelForwardSpeed = -SlingPropelForwardSpeed;
            player.InitialForwardSpeed = 0;
            if (main != null)
                main.FollowTargetController.Target = null;
        }

        OnStretched.Raise(player.Transform.Position);
        _launchCrt = StartRoutine(WaitAndLaunch(player));
    }

    public IEnumerator<Wait> WaitAndLaunch(GaleDashPlayerController player)
    {
        yield return Wait.Seconds(TimeUntilLaunch);
        if (GameplayManager.Instance.IsGameLost || player == null)
            yield break;

        WindController.StopWind(ramp: false);
        player.CurrentState = GaleDashPlayerController.StateType.Running;
        player.CurrentForwardSpeed = player.InitialForwardSpeed;
        WindController.StartWind(new(0, 0, SlingPropelForwardSpeed), flyingObjects: false, ramp: false);
        if (player.MainRigidbody != null)
            player.MainRigidbody.AddForce(Vector3.Up * SlingPropelUpwardSpeed, ForceMode.Impulse);
        _launchCrt = null;
        OnLaunched.Raise(player.Transform.Position);
    }

    public void OnGameOver(int levelIndex)
    {
        WindController.ResetWind();
        if (_launchCrt != null)
            StopRoutine(_launchCrt);
        _launchCrt = null;
    }

    protected override void WhenCreated()
    {
        var main = GaleDashMainController.Instance;
        if (main != null)
            WindController = main.WindController;
        GameplayManager.Instance.OnGameOver.AddListener(OnGameOver);
    }

    protected override void WhenDestroyed()
    {
        var manager = Scene.Single<GameplayManager>();
        if (manager != null)
            manager.OnGameOver.RemoveListener(OnGameOver);
    }
}
