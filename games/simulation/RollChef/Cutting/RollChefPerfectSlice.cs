namespace ZizGames.Simulation.RollChef;

/// <summary>One slice of the finished roll, with points round its cut face where the ingredients found in it show.</summary>
public sealed class RollChefPerfectSlice : Component
{
    /// <summary>How far round the face the mat's whole depth reaches.</summary>
    public float SideLength = 0.45f;

    /// <summary>Points round the slice's cut face, each looking along the circle with its up towards the roll's axis.</summary>
    public List<Transform> RightSideCenterList = [];

    public int RadialCount = 36;

    /// <summary>The local x of the cut face.</summary>
    public float X = -0.4875f;

    public float Radius = 0.3f;
    public Transform SideCenterRootTransform = null!;

    /// <summary>How many different ingredients the slice holds.</summary>
    public int UniqueIngredientCount;

    /// <summary>Builds <see cref="RightSideCenterList"/>: <see cref="RadialCount"/> points on a circle of <see cref="Radius"/> in the plane of the cut face.</summary>
    public void GenerateSideCenterList()
    {
        RightSideCenterList.Clear();
        foreach (var child in SideCenterRootTransform.Children)
            DestroyNow(child.SceneObject);

        for (var a = 0; a < RadialCount; a++)
        {
            var (sin, cos) = MathF.SinCos(a * 360f / RadialCount * Maths.DegToRad);
            var point = new SceneObject($"Side {a}", SideCenterRootTransform).Transform;
            point.LocalPosition = new Vector3(X, Radius * sin, Radius * cos);
            var towardsAxis = -new Vector3(0, sin, cos);
            point.Rotation = Quaternion.LookRotation(Vector3.Cross(new Vector3(-1, 0, 0), towardsAxis), towardsAxis);
            RightSideCenterList.Add(point);
        }
    }
}
