namespace ZizFramework.Utilities;

/// <summary>Keeps a stream of randomly chosen, placed, turned and sized scenery ahead of a target. Copies last until tear-down.</summary>
public sealed class PositionBasedSpawnerBehaviour : GameplayBehaviourBaseUpdateable
{
    private const int MostSpawnsAtOnce = 10_000;

    /// <summary>The axis of the stream; must not be zero.</summary>
    public Vector3 TargetPositionAxisMultiplier = Vector3.UnitZ;

    public Vector3 HorizontalVector = Vector3.UnitX;
    public Vector3 VerticalVector = Vector3.UnitY;

    /// <summary>Where the stream begins.</summary>
    public Vector3 Offset = new(0, 20, 50);

    public float InitialSpawnDistance = 50;
    public float ForwardSpawnDistance = 50;

    /// <summary>The step from one copy to the next. A bound that is not positive becomes 1.</summary>
    public Vector2 AxisOffsetRange = new(5, 10);

    public Vector2 HorizontalRange = new(-15, 15);
    public Vector2 VerticalRange = new(-5, 5);
    public Vector3 ScaleRangeMin = Vector3.One;
    public Vector3 ScaleRangeMax = Vector3.One;
    public Vector3 RotationRangeMin;
    public Vector3 RotationRangeMax;
    public List<SceneObject> TemplateList = [];
    public Transform? TargetTransform;

    /// <summary>
    /// When set, the stream stands at this transform's height and rises and falls with it, the copies too, and <see cref="Offset"/>
    /// is taken from that height: clouds aimed at a camera that climbs stay above it instead of drifting down into its view.
    /// </summary>
    public Transform? HeightTransform;

    /// <summary>How far from <see cref="Offset"/> along the axis the last copy stands.</summary>
    public float LastAxisPosition;

    public List<SceneObject> InstanceList = [];

    public override void Setup()
    {
        base.Setup();
        KeepHeight();
        LastAxisPosition = 0;
        SpawnUpTo(InitialSpawnDistance);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        InstanceList.DestroyObjects();
    }

    public override void CustomUpdate()
    {
        KeepHeight();
        if (TargetTransform != null)
            SpawnUpTo(AlongAxis(TargetTransform.Position) + ForwardSpawnDistance);
    }

    public void Spawn()
    {
        AxisOffsetRange = new Vector2(AxisOffsetRange.X > 0 ? AxisOffsetRange.X : 1, AxisOffsetRange.Y > 0 ? AxisOffsetRange.Y : 1);
        var fromStart = TargetPositionAxisMultiplier * (LastAxisPosition + AxisOffsetRange.Random())
            + HorizontalVector * HorizontalRange.Random()
            + VerticalVector * VerticalRange.Random();
        var rotation = Quaternion.Euler(VectorUtilityZiz.RandomBetween(RotationRangeMin, RotationRangeMax));

        var at = Offset + fromStart;
        // A stream that keeps to a height spawns each copy at its offset from that height, as it stands now.
        if (HeightTransform != null)
            at.Y += Transform.Position.Y;
        var copy = Instantiate(TemplateList.GetAtRandomIndex(), at, rotation, Transform);
        copy.Transform.LocalScale = VectorUtilityZiz.RandomBetween(ScaleRangeMin, ScaleRangeMax);
        InstanceList.Add(copy);
        LastAxisPosition = AlongAxis(fromStart);
    }

    private void KeepHeight()
    {
        if (HeightTransform != null)
            Transform.Position = Transform.Position with { Y = HeightTransform.Position.Y };
    }

    // With an axis shorter than 1 the stream converges instead of advancing, and would never reach the distance.
    private void SpawnUpTo(float distance)
    {
        for (var count = 0; LastAxisPosition < distance; count++)
        {
            if (count == MostSpawnsAtOnce || TargetPositionAxisMultiplier.LengthSquared() == 0)
            {
                Log.Error("PositionBasedSpawnerBehaviour - the stream does not advance along TargetPositionAxisMultiplier", this);
                LastAxisPosition = float.PositiveInfinity;
                return;
            }

            Spawn();
        }
    }

    private float AlongAxis(Vector3 position) => (position * TargetPositionAxisMultiplier).Length();
}
