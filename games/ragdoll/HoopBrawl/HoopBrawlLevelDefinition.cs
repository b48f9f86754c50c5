namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>
/// The root of every arena: where the camera starts, the teams' spawn points and hoops, the loose balls and the cannons that shoot a
/// ball in at each round. Balls and characters live under it, so destroying the arena removes them all.
/// </summary>
public sealed class HoopBrawlLevelDefinition : Component
{
    /// <summary>One team's hoop and its spawn points; point 0 is the leader's.</summary>
    public sealed class TeamDefinition
    {
        public HoopBrawlHoop Hoop = null!;
        public Transform[] CharacterSpawnPoints = [];
    }

    /// <summary>The world pose where the camera begins the intro.</summary>
    public Transform CameraStart = null!;

    public HoopBrawlBallController BallTemplate = null!;

    /// <summary>The number of rounds, one for each basket.</summary>
    public int BestOfCount = 3;

    /// <summary>Team 0.</summary>
    public TeamDefinition PlayerTeam = new();

    /// <summary>Entry i is team i + 1.</summary>
    public TeamDefinition[] OtherTeams = [];

    private readonly List<HoopBrawlBallController> _freeBalls = [];
    private readonly List<HoopBrawlCharacter> _characters = [];
    private readonly List<HoopBrawlBallCannon> _cannons = [];

    public IReadOnlyList<HoopBrawlBallController> FreeBalls => _freeBalls;

    /// <summary>In spawn order.</summary>
    public IReadOnlyList<HoopBrawlCharacter> Characters => _characters;

    public void AddBall(HoopBrawlBallController ball)
    {
        ball.Transform.SetParent(Transform);
        _freeBalls.Add(ball);
        ball.OnPickedUp.AddListener(OnPickedUp);
    }

    public void OnPickedUp(HoopBrawlBallController ball) => _freeBalls.Remove(ball);

    public HoopBrawlBallController ForceSpawnBall(Vector3 position, Vector3 velocity)
    {
        var ball = Instantiate(BallTemplate, position, Quaternion.LookRotation(velocity));
        if (ball.SceneObject.TryGet(out Body? body))
            body.Velocity = velocity;
        AddBall(ball);
        return ball;
    }

    /// <summary>Clears the loose balls and shoots one from each cannon.</summary>
    public void SpawnRoundBalls()
    {
        ClearBalls();
        foreach (var cannon in _cannons)
            ForceSpawnBall(cannon.ShootPoint.Position, cannon.ShootPoint.Forward * cannon.ShootSpeed);
    }

    /// <summary>Removes every loose ball.</summary>
    public void ClearBalls()
    {
        foreach (var ball in _freeBalls)
        {
            if (ball != null)
                Destroy(ball.SceneObject);
        }

        _freeBalls.Clear();
    }

    public void RemoveBall(HoopBrawlBallController ball)
    {
        _freeBalls.Remove(ball);
        Destroy(ball.SceneObject);
    }

    public void AddCharacter(HoopBrawlCharacter character) => _characters.Add(character);

    protected override void WhenCreated()
    {
        _cannons.AddRange(GetAllInChildren<HoopBrawlBallCannon>(includeInactive: true));
        foreach (var ball in GetAllInChildren<HoopBrawlBallController>(includeInactive: true))
            AddBall(ball);
    }
}
