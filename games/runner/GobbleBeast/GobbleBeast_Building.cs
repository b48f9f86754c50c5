namespace ZizGames.Runner.GobbleBeast;

/// <summary>A building that falls apart, once, when the monster walks through it or a shell strikes it.</summary>
public sealed class GobbleBeast_Building : Component
{
    public SceneObject Building = null!, BuildingFractured = null!;
    public ParticleSystem DestroyVFX = null!;
    public List<Body> Parts = [];

    /// <summary>Seconds the camera shakes: longer for a building of many pieces.</summary>
    public float ShakeSeconds => Parts.Count > 40 ? 0.75f : 0.4f;

    public void DestroyBuilding(Vector3 where)
    {
        Building.IsActive = false;
        BuildingFractured.IsActive = true;
        DestroyVFX.Play();
        GobbleBeast_Core.Instance!.CameraShake(ShakeSeconds, 0.1f);
        foreach (var part in Parts)
            part.AddExplosionForce(300, where, 15);
    }
}
