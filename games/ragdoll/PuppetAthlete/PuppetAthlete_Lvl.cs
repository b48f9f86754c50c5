namespace ZizGames.Ragdoll.PuppetAthlete;

/// <summary>Gives the scene this level's sky when the level appears.</summary>
public sealed class PuppetAthlete_Lvl : Component
{
    public Material? Skyboxs;

    protected override void Start()
    {
        if (Skyboxs != null)
            Atmosphere.Sky = Skyboxs;
    }
}
