/*
 * Holds one arena instance and the teams playing in it. SpawnLevel comes first, because SpawnTeams
 * reads the spawn points from the arena it stored; Cleanup drops both again. Team 0 is the
 * player's, and team k above it is entry k - 1 of the arena's other teams, the same mapping the
 * characters use to find their own definition. Ball calls are passed on to the arena, and scores
 * from the player team's hoop are passed out through an event.
 */
namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>Builds the current arena, spawns the teams into it, shoots the balls of each round and puts characters back.</summary>
public sealed class HoopBrawlLevelController : Component
{
    /// <summary>Members in spawn-point order; member 0 leads, and in team 0 it is the player.</summary>
    public sealed class Team
    {
        public HoopBrawlCharacter[] Members = [];
    }

    /// <summary>With the scoring team, for every basket in the player team's hoop.</summary>
    public readonly SafeEvent<int> OnBallScored = new();

    public HoopBrawlCharacter PlayerCharacterTemplate = null!;

    /// <summary>Every other character; it carries the AI.</summary>
    public HoopBrawlCharacter CharacterTemplate = null!;

    public Material PlayerMaterial = null!;

    /// <summary>By team index; team 0's computer-driven members wear entry 0.</summary>
    public Material[] TeamMaterials = [];

    private HoopBrawlLevelDefinition? _levelInstance;
    /// <summary>
    /// Null until SpawnTeams has run and again after Cleanup; TeamCount then reads 0, while GetTeam
    /// and PlayerInstance need it filled.
    /// </summary>
    private Team[]? _teams;

    public HoopBrawlLevelDefinition? Level => _levelInstance;

    public HoopBrawlHoop Hoop => _levelInstance!.PlayerTeam.Hoop;

    public HoopBrawlCharacter PlayerInstance => _teams![0].Members[0];

    public int BestOfCount => _levelInstance!.BestOfCount;

    public Transform CameraStart => _levelInstance!.CameraStart;

    public int TeamCount => _teams?.Length ?? 0;

    public Team GetTeam(int index) => _teams![index];

    public void SpawnLevel()
    {
        // Without a usable record nothing is stored, so the arena field keeps its earlier value
        // and the accessors that rely on it must not be used on the strength of this call.
        if (LevelManager.Instance.CurrentLevelData is not LevelDataTemplateSerializable record || record.Template == null)
        {
            Log.Error("HoopBrawl needs a level record with a template to instantiate.", this);
            return;
        }

        var instance = Instantiate(record.Template);
        if (!instance.TryGet(out HoopBrawlLevelDefinition? definition))
        {
            Log.Error("DESIGN ERROR -- HoopBrawlLevelDefinition script needs to be attached to the root of the level template!", this);
            // The copy is already in the scene by now, so it is removed rather than left behind
            // without an owner.
            Destroy(instance);
            return;
        }

        _levelInstance = definition;
        RespawnBalls();
        Hoop.OnScored.AddListener(OnBallScoredListener);
    }

    /// <summary>
    /// A named method, so that Cleanup can remove the very listener that SpawnLevel added.
    /// </summary>
    public void OnBallScoredListener(int team) => OnBallScored.Invoke(team);

    public void RespawnBalls()
    {
        if (_levelInstance != null)
            _levelInstance.SpawnRoundBalls();
    }

    public void ClearBalls()
    {
        if (_levelInstance != null)
            _levelInstance.ClearBalls();
    }

    public void RemoveBall(HoopBrawlBallController ball)
    {
        if (_levelInstance != null)
            _levelInstance.RemoveBall(ball);
    }

    public void SpawnTeams()
    {
        var level = _levelInstance!;
        // With two other teams this makes three entries: _teams[0] for the player and _teams[2]
        // from OtherTeams[1].
        _teams = new Team[1 + level.OtherTeams.Length];
        _teams[0] = SetupPlayerTeam(level.PlayerTeam);
        for (var k = 1; k < _teams.Length; k++)
            _teams[k] = SetupOtherTeam(k, level.OtherTeams[k - 1]);
    }

    public Team SetupPlayerTeam(HoopBrawlLevelDefinition.TeamDefinition definition)
    {
        var level = _levelInstance!;
        var points = definition.CharacterSpawnPoints;
        if (points.Length == 0)
        {
            Log.Error("DESIGN ERROR -- HoopBrawlLevelDefinition has to have atleast one spawn point for player team!", this);
            // The empty team keeps the array complete, but it has no member 0, so PlayerInstance
            // cannot be read.
            return new Team();
        }

        var team = new Team { Members = new HoopBrawlCharacter[points.Length] };
        var player = Instantiate(PlayerCharacterTemplate, points[0].Position, points[0].Rotation);
        level.AddCharacter(player);
        player.Transform.SetParent(level.Transform);
        player.MainCharacterRenderer.SharedMaterial = PlayerMaterial;
        player.TeamIndex = 0;
        player.Level = level;
        team.Members[0] = player;
        // Starts at 1 because point 0 went to the player, whom the rest of the team escorts.
        for (var i = 1; i < points.Length; i++)
        {
            team.Members[i] = SpawnCharacterAt(points[i], 0);
            SetupCharacterAsFollower(team.Members[i], player);
        }

        return team;
    }

    public Team SetupOtherTeam(int teamIndex, HoopBrawlLevelDefinition.TeamDefinition definition)
    {
        var points = definition.CharacterSpawnPoints;
        var team = new Team { Members = new HoopBrawlCharacter[points.Length] };
        for (var i = 0; i < points.Length; i++)
        {
            team.Members[i] = SpawnCharacterAt(points[i], teamIndex);
            // Member 0 is spawned on the first pass, so the leader exists before a follower needs
            // it.
            if (i > 0)
                SetupCharacterAsFollower(team.Members[i], team.Members[0]);
        }

        return team;
    }

    public HoopBrawlCharacter SpawnCharacterAt(Transform point, int teamIndex)
    {
        var level = _levelInstance!;
        var character = Instantiate(CharacterTemplate, point.Position, point.Rotation);
        character.Level = level;
        character.Transform.SetParent(level.Transform);
        // The index is used unchecked, so TeamMaterials needs an entry for each team that spawns
        // characters here.
        character.MainCharacterRenderer.SharedMaterial = TeamMaterials[teamIndex];
        character.TeamIndex = teamIndex;
        level.AddCharacter(character);
        return character;
    }

    /// <summary>Followers never hold a ball: they escort their leader.</summary>
    public void SetupCharacterAsFollower(HoopBrawlCharacter follower, HoopBrawlCharacter leader)
    {
        // The first flag blocks pickups and steals alike, the second steals alone. A bump turns
        // pickups back on when it ends, but it only hits carriers, which followers never become.
        follower.Interaction.CanPickupBall = false;
        follower.Interaction.CanTakeBall = false;
        if (follower.Ai != null)
            follower.Ai.FollowerOf = leader;
    }

    public void RespawnAllCharacters()
    {
        if (_teams == null)
            return;

        foreach (var team in _teams)
        {
            foreach (var member in team.Members)
                RespawnCharacter(member);
        }
    }

    /// <summary>Takes its ball away and puts it back on its own spawn point.</summary>
    public void RespawnCharacter(HoopBrawlCharacter character)
    {
        if (character == null || _levelInstance == null || _teams == null || character.TeamIndex >= _teams.Length)
            return;

        // The ball goes before the AI chooses again below; otherwise the scoring state could still
        // run with a ball about to vanish.
        var ball = character.Interaction.ReleaseBall();
        if (ball != null)
            Destroy(ball.SceneObject);

        var definition = character.MyTeamDefinition;
        // A member's place in the array is also its spawn point's index, so the order of Members
        // must not change after spawning.
        var index = Array.IndexOf(_teams[character.TeamIndex].Members, character);
        if (index < 0 || index >= definition.CharacterSpawnPoints.Length)
            return;

        character.RespawnAt(definition.CharacterSpawnPoints[index]);
        // Forces the state to be left and entered again even if it is the same one, since its path
        // was asked for from the old position.
        if (character.Ai != null)
            character.Ai.PickState(true);
    }

    /// <summary>
    /// Unhooks the score listener before destroying the arena, then clears both fields so that
    /// later ball and respawn calls do nothing. A second call finds no arena and changes nothing.
    /// </summary>
    public void Cleanup()
    {
        if (_levelInstance != null)
        {
            if (_levelInstance.PlayerTeam.Hoop != null)
                _levelInstance.PlayerTeam.Hoop.OnScored.RemoveListener(OnBallScoredListener);
            Destroy(_levelInstance.SceneObject);
        }

        _levelInstance = null;
        _teams = null;
    }
}
