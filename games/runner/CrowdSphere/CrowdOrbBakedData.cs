namespace ZizGames.Runner.CrowdSphere;

/// <summary>How the ball looks with a given number of stick-men: its size, theirs, its cap on spin and where each of them stands.</summary>
[SharedByClones]
public sealed class CrowdOrbBakedData
{
    public Vector3 RadiusBallScale;
    public Vector3 BodyScale;
    public float MaxTorque;
    public Vector3[] BodyPositionData = [];

    /// <summary>Euler angles in degrees.</summary>
    public Vector3[] BodyRotationData = [];
}
