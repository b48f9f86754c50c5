namespace ZizGames.Runner.JetDrifter;

/// <summary>An obstacle that spins at a rate drawn when it starts, and shows one of its looks drawn likewise.</summary>
public sealed class JetDrifter_RotationObstacles : Component
{
    public Body MyRigidbody = null!;
    public float Speed;
    public List<SceneObject> RandObj = [];

    protected override void Start()
    {
        MyRigidbody.AddTorque(new Vector3(Random.Range(-Speed, Speed), Random.Range(-Speed, Speed), Random.Range(-Speed, Speed)), ForceMode.VelocityChange);
        if (RandObj.Count > 0)
            RandObj[Random.Range(0, RandObj.Count)].IsActive = true;
    }
}
