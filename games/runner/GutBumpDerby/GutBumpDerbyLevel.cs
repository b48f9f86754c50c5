namespace ZizGames.Runner.GutBumpDerby;

/// <summary>The root of a race course: where the racers start, its platforms in race order, the goal and the ground to path on.</summary>
public sealed class GutBumpDerbyLevel : Component
{
    /// <summary>Raised with whoever reaches the goal, each time one does.</summary>
    public readonly WiredEvent<GutBumpDerbyCharacterController> OnGameOver = new();

    public GutBumpDerbyGoalPlatform Goal = null!;

    /// <summary>Entry 0 is the player's, entry i the start of the rival of team i.</summary>
    public Transform[] PlayerSpawnPoints = [];

    public GutBumpDerbyPlatform[] Platforms = [];

    /// <summary>A sky of the course's own; none keeps the one the scene has.</summary>
    public Material? SkyboxMaterial;

    protected override void WhenCreated()
    {
        Goal.OnGoalEntered.AddListener(OnGameOver.Raise);
        if (SkyboxMaterial != null)
            Atmosphere.Sky = SkyboxMaterial;

        NavMesh.RemoveAllNavMeshData();
        if (TryGet(out NavMeshDataModel? navigation))
            NavMesh.AddNavMeshData(navigation.NavMeshData);
    }
}
