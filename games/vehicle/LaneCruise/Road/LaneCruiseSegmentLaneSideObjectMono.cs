/*
 * Fills road pieces by walking a parameter t along the piece, where 0 to 1 spans SegmentLength
 * world units. GenerateFill decides whether the piece may carry objects and where its tracks come
 * from, either its own custom list or the current colour theme, then runs FillTrack once per
 * track. FillTrack picks a template, measures its footprint, places it beside the road curve and
 * steps t onward; Turn chooses the rotation. The course setter writes hazard tracks into a
 * filler's custom fields, so they must be in place before GenerateFill runs.
 */
namespace ZizGames.Vehicle.LaneCruise;

/// <summary>
/// Lines a road piece with roadside objects: along each lane track, from <see cref="FirstTAllowed"/> until the next footprint would
/// reach <see cref="LastTAllowed"/>, spaced by their radius and a random gap, taken from the pool and parented to the piece.
/// </summary>
public sealed class LaneCruiseSegmentLaneSideObjectMono : Component
{
    /// <summary>
    /// Bounds the loop when t hardly advances, as with tiny footprints or a negative gap or arc
    /// correction.
    /// </summary>
    private const int MaxObjectsPerTrack = 1000;

    public LaneCruiseRoadSegment MySegment = null!;
    public bool AllowedOnFirstSegment = true;
    public bool AllowedOnLastSegments = true;
    public float FirstTAllowed = 0.2f;
    public float LastTAllowed = 0.8f;

    /// <summary>Spacing correction on turning pieces.</summary>
    public float SpacingArcFactor;

    /// <summary>
    /// Runs parallel to TrSpawnDataList: entry i is the t at the centre of instance i, and
    /// GenerateFill only appends to both.
    /// </summary>
    public List<float> TSpawnDataList = [];
    public List<Transform> TrSpawnDataList = [];

    /// <summary>World units by which objects stand further out near the finish line.</summary>
    public float ExtraSideOffsetForFirstOfTheLastSegments = 15;

    /// <summary>World units at the start of the finish piece that get that push.</summary>
    public float ExtraOffsetFirstXUnits = 200;

    public bool UseCustomLaneTrackData;
    public List<LaneCruiseLaneTrackData> CustomLaneTrackDataList = [];
    /// <summary>
    /// Must be set when the custom track list has entries, since FillTrack then draws its templates
    /// from here.
    /// </summary>
    public LaneCruise_LaneDataGroupSO? CustomLaneDataGroupSO;

    public void CustomUpdateSpawn()
    {
    }

    public void CustomUpdateDespawn()
    {
    }

    public void GenerateFill(int segmentIndex, bool isFirstOfTheLastSegments)
    {
        var road = LaneCruiseRoadManager.Instance;
        if ((segmentIndex == 0 && !AllowedOnFirstSegment) || (segmentIndex >= road.MaxGeneratedSegmentCount && !AllowedOnLastSegments))
            return;

        var theme = UseCustomLaneTrackData ? null : ColorRuntimeManager.Instance.CurrentColorData as ColorDataSO_LaneCruise;
        // A current theme of another type leaves this null and the piece stays bare.
        var tracks = UseCustomLaneTrackData ? CustomLaneTrackDataList : theme != null ? theme.LaneDataList : null;
        if (tracks == null)
            return;

        foreach (var track in tracks)
            FillTrack(track, theme, isFirstOfTheLastSegments);
    }

    private void FillTrack(LaneCruiseLaneTrackData track, ColorDataSO_LaneCruise? theme, bool isFirstOfTheLastSegments)
    {
        var road = LaneCruiseRoadManager.Instance;
        var parent = MySegment.MyTransform;
        var a = MySegment.MyCurvatureAngle;
        var (l, w) = (road.SegmentLength, road.RoadWidth);
        var trackCount = LaneCruiseCarAIManager.Instance.TrackCount;
        var laneWidth = w / trackCount;
        var x0 = ExtraOffsetFirstXUnits / l;

        var t = FirstTAllowed;
        var sgn = track.LaneOffset < 0 ? -1f : 1f;
        var b = track.UseRandomTrackQuantized ? w / 2 : sgn * (w / 2 + MathF.Abs(track.LaneOffset));
        var m = MathF.Abs(a) * Maths.Tau / 360;
        // The straight case is split off because l / m would divide by zero and turn t into NaN
        // after the first object.
        var arc = a == 0 ? l : m * (l / m + b);
        var s = (track.LaneOffset < 0) != (a > 0) ? -1f : 1f;
        var deltaArc = s * (MathF.Abs(a) / 360 * SpacingArcFactor) / arc;
        // With a lane offset of 0 this is 0, so radius, push and mirrored spread drop out and only
        // b + d1 counts; the wall hazards use that to reach the road's middle.
        var e = Maths.Approximately(track.LaneOffset, 0) ? 0 : sgn;

        for (var placed = 0; placed < MaxObjectsPerTrack && t < LastTAllowed; placed++)
        {
            var template = theme == null ? CustomLaneDataGroupSO!.GetTemplate() : theme.LaneDataManagerSO.GetTemplateForLaneIndex(track.LaneIndex);
            var sideObject = template.SceneObject.Get<LaneCruiseSideObjectMono>();
            var r0 = sideObject != null && sideObject.Radius > 0.1f ? sideObject.Radius : 1;
            var scale = sideObject != null ? sideObject.GetRandomScale() : Vector3.One;
            var r = r0 * scale.X;
            var rt = r / l;
            // The whole footprint must fit: with l = 220 and r = 6.6, rt is 0.03, so from t = 0.2
            // the centre lands at 0.23 and the next gap starts at 0.26.
            if (t + 2 * rt >= LastTAllowed)
                break;

            t += rt;
            var point = MySegment.GetPositionOnSegment(t);
            var forward = MySegment.GetForwardOnSegment(t);
            var side = Vector3.Cross(Vector3.Up, forward);
            var d1 = Random.Range(track.LaneOffsetRangeSignIndependent.X, track.LaneOffsetRangeSignIndependent.Y);
            var extra = t < x0 && isFirstOfTheLastSegments ? ExtraSideOffsetForFirstOfTheLastSegments : 0;
            var d2 = Random.Range(track.LaneOffsetRangeInSign.X, track.LaneOffsetRangeInSign.Y);
            // The d1 spread shifts both road sides the same way, while d2 is mirrored by e, so a
            // positive value points away from the road.
            var position = point + side * (b + d1 + e * (r + extra + d2));
            // Replaces the roadside position with a lane centre: width 12 and 3 lanes give -4, 0
            // and 4.
            if (track.UseRandomTrackQuantized)
                position = point + side * (laneWidth / 2 - w / 2 + laneWidth * Random.Range(0, trackCount));

            var instance = Pool.Instance.Spawn(template, position, Turn(sideObject, forward), parent, true);
            // Written on each spawn, so a scale left from an earlier use of a pooled object is
            // replaced.
            instance.LocalScale = scale;
            TSpawnDataList.Add(t);
            TrSpawnDataList.Add(instance);
            t += rt + Random.Range(track.SpaceBetweenObjectsRange.X, track.SpaceBetweenObjectsRange.Y) / l + deltaArc;
        }
    }

    /// <summary>
    /// Free rotation ignores the road; otherwise the yaw is applied within the road's direction,
    /// and random quarter turns take the place of RotationYOffset.
    /// </summary>
    private static Quaternion Turn(LaneCruiseSideObjectMono? sideObject, Vector3 forward)
    {
        if (sideObject == null || sideObject.AllowRandomYRotation)
            return Quaternion.Euler(0, Random.Range(0f, 360f), 0);

        var along = Quaternion.FromTo(Vector3.Forward, forward);
        var yaw = sideObject.AllowRandom90Rotation ? Random.Range(0, 4) * 90 : sideObject.RotationYOffset;
        return along * Quaternion.Euler(0, yaw, 0);
    }
}
