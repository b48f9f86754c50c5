namespace ZizGames.Vehicle.LaneCruise;

/// <summary>Lays out each level's race before the road is built: the scene's part of the level cycle, listed first.</summary>
public sealed class LaneCruiseCourseSetter : GameplayBehaviourBase
{
    public List<LaneCruiseCourse> Courses = [];
    public LaneCruiseRoadManager Road = null!;
    public LaneCruiseCarAIManager Pack = null!;
    public LaneCruiseCarAICurve RivalTemplate = null!;
    public LaneCruiseSegmentLaneSideObjectMono HazardsTemplate = null!;
    public LaneCruise_LaneDataGroupSO Ramps = null!;
    public LaneCruise_LaneDataGroupSO Bales = null!;
    public LaneCruise_LaneDataGroupSO Both = null!;
    public LaneCruise_LaneDataGroupSO Walls = null!;

    /// <summary>Text keys of why a race is lost: a rival won it, where only the win counts, or the car finished out of the top places.</summary>
    public string BeatenReason = "";

    public string TooFarBackReason = "";

    public override void Setup()
    {
        var course = Courses[Math.Max(LevelManager.Instance.CurrentLevelIndex, 0) % Courses.Count];
        Pack.CarsToSpawnCount = course.Rivals;
        RivalTemplate.TSpeedRange = course.RivalSpeed;
        RivalTemplate.WaitsForPlayer = course.PackWaits;
        Road.FirstPlacesForWin = course.WinningPlace;
        Road.LostReason = course.WinningPlace == 0 ? BeatenReason : TooFarBackReason;
        Road.StraightSegmentChance = course.StraightChance;
        Road.TurnAngles = [.. course.Bends];
        HazardsTemplate.CustomLaneDataGroupSO = course.Hazards switch
        {
            LaneCruiseHazards.Bales => Bales,
            LaneCruiseHazards.Both => Both,
            LaneCruiseHazards.Walls => Walls,
            _ => Ramps,
        };
        HazardsTemplate.CustomLaneTrackDataList = course.Hazards switch
        {
            LaneCruiseHazards.None => [],

            // A row spans the road, so it stands on the road's middle: from its right edge, half the road back.
            LaneCruiseHazards.Walls => [new LaneCruiseLaneTrackData
            {
                LaneOffset = 0,
                LaneOffsetRangeSignIndependent = new(-Road.RoadWidth / 2, -Road.RoadWidth / 2),
                SpaceBetweenObjectsRange = course.HazardGap,
            }],
            _ => [new LaneCruiseLaneTrackData { UseRandomTrackQuantized = true, SpaceBetweenObjectsRange = course.HazardGap }],
        };
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
