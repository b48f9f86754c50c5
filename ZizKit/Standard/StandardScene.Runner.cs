namespace ZizKit.Standard;

/// <summary>What a runner down a straight track is wired from: its lanes, the camera that follows it, the clouds ahead, the bar of the way done.</summary>
public sealed partial class StandardScene
{
    /// <summary>
    /// The level builder of a straight track: the current level's lanes laid along z from the world's origin under a "Level Root",
    /// a row every <paramref name="rowLength"/> units and a lane every <paramref name="laneWidth"/>, each cell's id spawning its
    /// template, and <paramref name="finish"/> moved <paramref name="finishAfter"/> rows past the last. Side posts and the like go
    /// on the builder it returns.
    /// </summary>
    public T Lanes<T>(Transform finish, float rowLength, float laneWidth, float finishAfter, params (string Id, SceneObject Template)[] pieces)
        where T : GenericStraightRunnerLevelController, new()
    {
        var level = World.Child("Level");
        var builder = new T
        {
            FinishLineTransform = finish,
            LevelRootTransform = World.Child("Level Root").Transform,
            QuantSize = rowLength,
            LaneSize = laneWidth,
            FinishLineUnitOffsetAfterLastContent = finishAfter,
        };
        foreach (var (id, template) in pieces)
            builder.LevelPieceList.Add(new() { ID = id, Template = template });
        return level.Add(builder);
    }

    /// <summary>As <see cref="Lanes{T}"/>, with the framework's own builder.</summary>
    public GenericStraightRunnerLevelController Lanes(Transform finish, float rowLength, float laneWidth, float finishAfter, params (string Id, SceneObject Template)[] pieces) =>
        Lanes<GenericStraightRunnerLevelController>(finish, rowLength, laneWidth, finishAfter, pieces);

    /// <summary>
    /// Hangs the camera on a rig (see <see cref="Rig"/>) and puts a follower on it, which the game aims at its runner; by default it
    /// follows along the track only, so that the runner moves across the picture and the track stays put.
    /// </summary>
    public FollowTargetTransformController FollowRig(Vector3 offset, Vector3 lookAt, float fieldOfView = 60,
        FollowTargetTransformController.FollowType follow = FollowTargetTransformController.FollowType.Z, float lerpSpeed = 10)
    {
        var rig = Rig(offset, lookAt, fieldOfView);
        return rig.SceneObject.Add(new FollowTargetTransformController { CameraTransform = rig, FollowMode = follow, CameraFollowLerpSpeed = lerpSpeed });
    }

    /// <summary>
    /// Clouds high over the way ahead, spawned <paramref name="ahead"/> units in front of <paramref name="follows"/> (the camera's
    /// rig, or whatever the game aims the spawner at) as it moves on, <paramref name="offset"/> from it, and spread wide to either side.
    /// With <paramref name="risesWith"/> (a camera that climbs) the offset's height is taken from it, and the clouds keep above it.
    /// </summary>
    public PositionBasedSpawnerBehaviour Clouds(SceneObject cloud, Vector3 offset, float ahead, Transform? follows = null, Transform? risesWith = null) =>
        World.Child("Clouds").Add(new PositionBasedSpawnerBehaviour
        {
            TemplateList = [cloud],
            Offset = offset,
            InitialSpawnDistance = ahead,
            ForwardSpawnDistance = ahead,
            AxisOffsetRange = new(14, 24),
            HorizontalRange = new(-40, 40),
            VerticalRange = new(-2, 6),
            ScaleRangeMin = new(2.2f),
            ScaleRangeMax = new(3.6f),
            TargetTransform = follows,
            HeightTransform = risesWith,
        });

    /// <summary>The bar at the top of the HUD that fills as the level's progress goes from start to goal; returns the bar.</summary>
    public Slider ProgressBar(Color? color = null)
    {
        var gauge = Hud.Gauge("Progress", color ?? Colors.Lime, Alignment.Top, new(0, -230), new(560, 44));
        Hud.Add(new ProgressView { ProgressSlider = gauge, UseSmoothedProgressDisplay = true });
        return gauge;
    }
}
