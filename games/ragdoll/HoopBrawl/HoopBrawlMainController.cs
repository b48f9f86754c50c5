namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>
/// Runs a HoopBrawl level: builds the arena and the teams, flies the camera in from the arena's start pose, hands the joystick to the
/// player, pauses after each basket before the next round, and turns the winning team into a won or lost level.
/// </summary>
public sealed class HoopBrawlMainController : GameplayBehaviourBaseUpdateable
{
    /// <summary>Balls falling into it are removed, characters put back on their spawn points.</summary>
    public HoopBrawlRespawnDetectionZone RespawnZone = null!;

    public HoopBrawlScoringController ScoringController = null!;
    public GameplayBehaviourInputManagerJoystick JoystickManager = null!;

    /// <summary>The rig that follows the player; the main camera hangs below it.</summary>
    public FollowTargetTransformController CameraFollow = null!;

    public HoopBrawlIndicatorUi Indicator = null!;

    /// <summary>While the player's hands are empty and no loose ball is in view, points at the nearest one.</summary>
    public HoopBrawlIndicatorUi? BallIndicator;
    public HoopBrawlLevelController LevelController = null!;

    /// <summary>Shown over the player during the intro.</summary>
    public SceneObject PlayerIndicatorTemplate = null!;

    /// <summary>Seconds between a basket and the next round.</summary>
    public float AfterScorePauseTime = 3;

    public float IntroWaitTimePreLerp = 1;
    public float IntroCameraLerpTime = 2;
    public float IntroWaitTimePostLerp = 0.5f;

    private TweenSequence? _introSequence;
    private TweenSequence? _afterScoreSequence;

    public override void Setup()
    {
        base.Setup();
        LevelController.SpawnLevel();
        if (LevelController.Level == null)
            return;

        LevelController.SpawnTeams();
        ScoringController.Initialize(LevelController.TeamCount, LevelController.BestOfCount);
        ScoringController.OnTeamWin.AddListener(DoTeamWin);
        LevelController.OnBallScored.AddListener(LevelController_OnBallScored);
        PlayIntro();
    }

    public override void CustomUpdate()
    {
        if (LevelController.Level == null || LevelController.TeamCount == 0)
            return;

        var player = LevelController.PlayerInstance;
        Indicator.TrackedTransform = player != null && player.Interaction.CarriedBall != null ? LevelController.Hoop.Transform : null;
        if (BallIndicator != null)
            BallIndicator.TrackedTransform = player != null && player.Interaction.CarriedBall == null ? BallToFind(player.Transform.Position) : null;
    }

    /// <summary>
    /// The nearest loose ball while none is in view; none while one is, since a ball on the screen needs no arrow, and an arrow that
    /// pointed past it to a nearer one off screen would send the player away from the ball they see.
    /// </summary>
    private Transform? BallToFind(Vector3 from)
    {
        Transform? nearest = null;
        var best = float.MaxValue;
        foreach (var ball in LevelController.Level!.FreeBalls)
        {
            if (ball == null)
                continue;

            if (HoopBrawlIndicatorUi.IsInView(ball.Transform.Position))
                return null;

            var distance = Vector3.Distance(from, ball.Transform.Position);
            if (distance < best)
                (nearest, best) = (ball.Transform, distance);
        }

        return nearest;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        _introSequence?.Complete();
        _introSequence = null;
        // A round must not restart in an arena that is gone.
        _afterScoreSequence?.Kill();
        _afterScoreSequence = null;
        if (Indicator != null)
            Indicator.TrackedTransform = null;
        if (BallIndicator != null)
            BallIndicator.TrackedTransform = null;

        if (JoystickManager != null)
        {
            JoystickManager.OnJoystickDeltaChanged.RemoveListener(JoystickDeltaChangedListener);
            JoystickManager.OnJoystickReleased.RemoveListener(JoystickReleasedListener);
        }

        if (LevelController != null)
        {
            LevelController.OnBallScored.RemoveListener(LevelController_OnBallScored);
            ScoringController.OnTeamWin.RemoveListener(DoTeamWin);
            LevelController.Cleanup();
        }

        if (CameraFollow != null)
            CameraFollow.Target = null;
    }

    public void StartGameplay()
    {
        ScoringController.SetRoundNumber();
        CameraFollow.Target = LevelController.PlayerInstance.Transform;
        ForEachAi(static ai => ai.PickState(true));
        JoystickManager.OnJoystickDeltaChanged.AddListener(JoystickDeltaChangedListener);
        JoystickManager.OnJoystickReleased.AddListener(JoystickReleasedListener);
    }

    /// <summary>
    /// The first basket decides the round: the round's other balls go, so that nobody scores again in the pause before the next one,
    /// and a basket made in the pause all the same counts for nothing.
    /// </summary>
    public void LevelController_OnBallScored(int team)
    {
        if (_afterScoreSequence != null)
            return;

        ScoringController.IncreaseTeamScore(team);
        if (ScoringController.IsGameOver)
            return;

        for (var k = 0; k < LevelController.TeamCount; k++)
        {
            foreach (var member in LevelController.GetTeam(k).Members)
            {
                if (member == null)
                    continue;

                member.Movement.Rigidbody.Velocity = Vector3.Zero;
                var ball = member.Interaction.ReleaseBall();
                if (ball != null)
                    Destroy(ball.SceneObject);
                if (member.Ai != null)
                    member.Ai.Stop();
            }
        }

        LevelController.ClearBalls();
        _afterScoreSequence?.Kill();
        _afterScoreSequence = Tween.Sequence().Wait(AfterScorePauseTime).Call(NextRound);
    }

    public void DoTeamWin(int teamIndex)
    {
        // The arrows have nothing to point the way to once the game is decided.
        Indicator.TrackedTransform = null;
        if (BallIndicator != null)
            BallIndicator.TrackedTransform = null;

        if (teamIndex >= 0 && teamIndex < LevelController.TeamCount)
        {
            foreach (var member in LevelController.GetTeam(teamIndex).Members)
            {
                if (member != null)
                    member.AnimatorController.Cheer();
            }
        }

        if (teamIndex == 0)
            GameplayManager.Instance.GameWon();
        else
            GameplayManager.Instance.GameOver(teamIndex < 0 ? "HoopBrawl_lost_tie" : "HoopBrawl_lost_beaten");
    }

    /// <summary>The joystick's x is positive to the left, so it is turned round: world x follows the finger.</summary>
    public void JoystickDeltaChangedListener(Vector2 delta)
    {
        var player = LevelController.PlayerInstance;
        if (player != null)
            player.Movement.TargetDirection = new Vector3(-delta.X, 0, delta.Y);
    }

    public void JoystickReleasedListener()
    {
        var player = LevelController.PlayerInstance;
        if (player != null)
            player.Movement.TargetDirection = Vector3.Zero;
    }

    protected override void WhenCreated() => RespawnZone.OnRigidbodyEnter.AddListener(RespawnZone_OnRigidbodyEnter);

    private void RespawnZone_OnRigidbodyEnter(Body body)
    {
        if (body.TryGet(out HoopBrawlBallController? ball))
            LevelController.RemoveBall(ball);
        else if (body.TryGet(out HoopBrawlCharacter? character))
            LevelController.RespawnCharacter(character);
    }

    private void NextRound()
    {
        _afterScoreSequence = null;
        ScoringController.SetRoundNumber();
        LevelController.RespawnAllCharacters();
        LevelController.RespawnBalls();

        // The camera cuts to the player back at the start, rather than sweeping down the court after them.
        var player = LevelController.PlayerInstance;
        if (player != null)
            CameraFollow.CameraTransform.Position = player.Transform.Position;
    }

    /// <summary>The camera flies from the arena's start pose to its place behind the player, and then play begins.</summary>
    private void PlayIntro()
    {
        var sequence = Tween.Sequence();
        _introSequence = sequence;
        var camera = CameraManager.Instance.CameraTransform;
        var (playPosition, playRotation) = (camera.LocalPosition, camera.LocalRotation);
        var player = LevelController.PlayerInstance;
        CameraFollow.CameraTransform.Position = player.Transform.Position;
        camera.Position = LevelController.CameraStart.Position;
        camera.Rotation = LevelController.CameraStart.Rotation;

        SceneObject? indicator = null;
        sequence.Wait(IntroWaitTimePreLerp)
            .Call(() => indicator = Instantiate(PlayerIndicatorTemplate, player.Transform.Position, Quaternion.Identity))
            .Append(camera.TweenLocalPosition(playPosition, IntroCameraLerpTime))
            .Join(camera.TweenLocalRotation(playRotation, IntroCameraLerpTime))
            .Wait(IntroWaitTimePostLerp)
            .Call(() => Destroy(indicator))
            .Then(StartGameplay);
    }

    private void ForEachAi(Action<HoopBrawlCharacterAi> act)
    {
        for (var k = 0; k < LevelController.TeamCount; k++)
        {
            foreach (var member in LevelController.GetTeam(k).Members)
            {
                if (member != null && member.Ai != null)
                    act(member.Ai);
            }
        }
    }
}
