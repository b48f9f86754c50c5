namespace ZizGames.Runner.JellyStride;

/// <summary>One layout of parts over a blob: a point on the unit sphere and a rotation for each part. Baked once and only read.</summary>
[SharedByClones]
public sealed class JellyStrideBakedData
{
    public Vector3[] BodyPositionData = [];
    public Quaternion[] BodyRotationData = [];
}
