namespace ZizGames.Runner.PileClash;

/// <summary>The flight of stairs beyond the finish line: stair i is i + 1 cubes high and pays its multiplier to a runner that stops on it.</summary>
public sealed class PileClashStairController : Component
{
    private static readonly SceneLocal<PileClashStairController?> _instance = new();

    public PileClashStair StairTemplate = null!;

    /// <summary>The depth of one stair along z.</summary>
    public float Length = 2;

    /// <summary>The rise per stair.</summary>
    public float Height = 1;

    public int Count = 20;

    /// <summary>Stair i takes entry i mod the list's length.</summary>
    public List<Material> MaterialList = [];

    public float StartMultiplier = 1.2f;
    public float MultiplierIncrement = 0.2f;
    public List<PileClashStair> StairInstanceList = [];

    public static PileClashStairController Instance
    {
        get
        {
            ref var known = ref _instance.Value;
            if (known == null)
                known = Scene.Find<PileClashStairController>();
            return known!;
        }
    }

    /// <summary>
    /// The multiplier of the stair under a world z. A z before the first stair gives <see cref="StartMultiplier"/>; one at or past the far
    /// end of the last stair gives the last stair's, the highest that a stair shows.
    /// </summary>
    public float GetMultiplierForZPosition(float z)
    {
        var start = Transform.Position.Z;
        var span = Length * Count;
        var t = span == 0 ? 0 : Maths.Clamp01((z - start) / span);
        var index = Math.Min((int)MathF.Floor(t * Count), Math.Max(Count - 1, 0));
        return StartMultiplier + MultiplierIncrement * index;
    }

    public void Generate()
    {
        for (var i = 0; i < Count; i++)
        {
            var stair = Instantiate(StairTemplate, Transform.Position + new Vector3(0, 0, Length * i), Quaternion.Identity, Transform);
            StairInstanceList.Add(stair);
            if (MaterialList.Count > 0)
                stair.SetMaterial(MaterialList[i % MaterialList.Count]);
            stair.SetHeightLength(Height * (i + 1), Length);
            stair.SetMultiplier(StartMultiplier + MultiplierIncrement * i);
        }
    }

    public void Clear()
    {
        foreach (var stair in StairInstanceList)
        {
            if (stair == null)
                continue;
            if (Scene.IsComposing)
                DestroyNow(stair.SceneObject);
            else
                Destroy(stair.SceneObject);
        }

        StairInstanceList.Clear();
    }
}
