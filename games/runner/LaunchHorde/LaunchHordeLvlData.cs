namespace ZizGames.Runner.LaunchHorde;

/// <summary>Sits on a level's root: gives the level its sky, and is where the pieces of broken units go, so that they go with the level.</summary>
public sealed class LaunchHordeLvlData : Component
{
    public Material? Skybox;

    protected override void Start()
    {
        if (Skybox != null)
            Atmosphere.Sky = Skybox;
    }
}
