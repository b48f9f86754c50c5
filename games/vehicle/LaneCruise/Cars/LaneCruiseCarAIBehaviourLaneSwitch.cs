/*
 * Looks each physics step for a car close ahead and, when there is one, slides its own car
 * sideways to a neighbouring lane's centre. The car zeroes XOffsetToApply, runs its behaviours and
 * then adds the offset to its lateral position, so this code only contributes to that offset.
 * IsTurning carries a started change over later steps until the target is reached.
 */
namespace ZizGames.Vehicle.LaneCruise;

/// <summary>Changes lane when a car is close ahead in the same lane, to a neighbouring lane chosen at random.</summary>
public sealed class LaneCruiseCarAIBehaviourLaneSwitch : LaneCruiseCarAIBehaviourBase
{
    /// <summary>World units ahead within which a car makes it change lane.</summary>
    public float TUnitsCarFrontDistanceToChangeLane = 10;

    /// <summary>World units per second sideways.</summary>
    public float XTurningSpeed = 5;

    public float XLaneCarWidthFactor = 1;
    public bool IncludePlayerCar;
    public bool IsTurning;
    public float XTargetPosition;
    public int CurrentTrackIndex;

    public override void Setup() => IsTurning = false;

    public override void Unsetup(bool isQuittingGameplay)
    {
    }

    public override bool CustomUpdate()
    {
        if (!IsTurning)
        {
            // No change starts from the last counted piece onwards, but one already under way is
            // completed.
            if (MyCar.CurrentSegmentIndex >= LaneCruiseRoadManager.Instance.MaxGeneratedSegmentCount - 1)
                return true;

            IsTurning = IsBlocked();
            // Drawn even when nothing blocks; once IsTurning is set the target stays fixed until
            // the car arrives.
            ChooseTarget();
            if (!IsTurning)
                return true;
        }

        var step = Time.Delta * XTurningSpeed * Maths.Sign(XTargetPosition - MyCar.XPositionCurrent);
        var next = MyCar.XPositionCurrent + MyCar.XOffsetToApply + step;
        // The test depends on the direction of travel. A step that would reach or pass the target
        // is cut to land exactly on it, replacing offsets from earlier behaviours.
        if (step > 0 ? next >= XTargetPosition : next <= XTargetPosition)
        {
            MyCar.XOffsetToApply = XTargetPosition - MyCar.XPositionCurrent;
            IsTurning = false;
        }
        else
        {
            MyCar.XOffsetToApply += step;
        }

        return true;
    }

    private bool IsBlocked()
    {
        var me = MyCar.GetFinalT();
        // Progress is compared in pieces, so 10 units on pieces 100 long give a reach of 0.1.
        var reach = TUnitsCarFrontDistanceToChangeLane / LaneCruiseRoadManager.Instance.SegmentLength;
        var window = MyCar.CarWidth * XLaneCarWidthFactor;
        foreach (var other in LaneCruiseCarAIManager.Instance.CarAIList)
        {
            if (IsAhead(other, me, reach, window))
                return true;
        }

        return IncludePlayerCar && IsAhead(LaneCruiseCarInputManager.Instance, me, reach, window);
    }

    private bool IsAhead(LaneCruiseCarBase other, float me, float reach, float window)
    {
        var ahead = other.GetFinalT() - me;
        // The strict test keeps the car from blocking itself, as its own lead is 0.
        return ahead > 0 && ahead <= reach && MathF.Abs(other.XPositionCurrent - MyCar.XPositionCurrent) < window;
    }

    /// <summary>The next lane in, from an edge lane; otherwise one to the left or right, drawn anew each step.</summary>
    private void ChooseTarget()
    {
        var tracks = LaneCruiseCarAIManager.Instance.TrackCount;
        var w = LaneCruiseRoadManager.Instance.RoadWidth / tracks;
        CurrentTrackIndex = MyCar.GetCurrentLaneIndex();
        var lane = CurrentTrackIndex <= 0 ? 1
            : CurrentTrackIndex >= tracks - 1 ? tracks - 2
            : CurrentTrackIndex + (Random.Value < 0.5f ? -1 : 1);
        // Lane centres lie symmetrically about 0: a 12-wide road with 3 lanes has them at -4, 0
        // and 4.
        XTargetPosition = w / 2 - LaneCruiseRoadManager.Instance.RoadWidth / 2 + w * lane;
    }
}
