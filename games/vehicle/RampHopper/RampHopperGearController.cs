namespace ZizGames.Vehicle.RampHopper;

/// <summary>
/// The gears of the ramp. Holding the input fills the current gear; releasing it shifts up, and the fraction of the gear's length at
/// which it was released falls into a band that scales the car's acceleration and grades the shift. A gear held past its length shifts
/// by itself with the last band's factor. The needle's value slides back to the new gear's start after each shift.
/// </summary>
public sealed class RampHopperGearController : GameplayBehaviourBaseUpdateable
{
    private bool _isVisible;

    public readonly SafeEvent<bool> OnIsVisibleChanged = new();

    /// <summary>The factor by which the car's acceleration is multiplied at a shift.</summary>
    public readonly SafeEvent<float> OnAccelerationReduce = new();

    /// <summary>The needle's value, shaped by <see cref="GearSpeedingUpCurve"/>.</summary>
    public readonly SafeEvent<float> OnCurrentGearValueChanged = new();

    /// <summary>The needle's value, 0 to 1 and beyond.</summary>
    public readonly SafeEvent<float> OnCurrentGearValueChangedUnfiltered = new();

    public readonly SafeEvent OnGearChanged = new();

    /// <summary>The grade of a shift made by releasing: 2 best, 1 good, 0 poor.</summary>
    public readonly SafeEvent<int> OnGearChangedIndexPenaltyCategory = new();

    /// <summary>Seconds per gear, in gear order.</summary>
    public List<float> GearTimesList = [];

    /// <summary>Release bands in rising order: x = the highest fill fraction of the band, y = the acceleration factor.</summary>
    public List<Vector2> PenaltyPercentageList = [];

    /// <summary>The grade of each band, by index.</summary>
    public List<int> PenaltyCategoryList = [0, 0, 1, 2, 1, 0];

    public Curve GearSpeedingUpCurve = Curve.EaseInOut();

    /// <summary>Seconds over which the needle slides back after a shift.</summary>
    public float GearChangeLerpTime = 0.25f;

    public Curve GearChangeLerpCurve = Curve.EaseInOut();
    public bool IsUpdatingValue;
    public int CurrentGearIndex;

    /// <summary>Seconds filled in the current gear.</summary>
    public float CurrentGearValue;

    /// <summary>Seconds left of the needle's slide.</summary>
    public float CurrentGearChangeTime;

    public float GearValueBeforeSwitch;

    public readonly SafeEvent OnGearInputStart = new();
    public readonly SafeEvent OnGearInputEnd = new();

    /// <summary>Every assignment is announced.</summary>
    public bool IsVisible
    {
        get => _isVisible;
        set
        {
            _isVisible = value;
            OnIsVisibleChanged.Invoke(value);
        }
    }

    public float CurrentGearTotalTime => GearTimesList[CurrentGearIndex];

    public float PreviousGearTotalTime
    {
        get
        {
            if (CurrentGearIndex >= 1)
                return GearTimesList[CurrentGearIndex - 1];

            Log.Error("RampHopperGearController - Invalid CurrentGearIndex", this);
            return 1;
        }
    }

    /// <summary>The bands that a designer starts from: no shift up to 40 %, the best between 60 and 80 %.</summary>
    public void ResetPenaltyPercentageList() =>
        PenaltyPercentageList = [new(0.4f, 1), new(0.5f, 0.5f), new(0.6f, 0.75f), new(0.8f, 1), new(0.9f, 0.75f), new(1, 0.5f)];

    public void PressShift()
    {
        IsUpdatingValue = true;
        OnGearInputStart.Invoke();
    }

    public void ReleaseShift()
    {
        IsUpdatingValue = false;
        ChangeGearIfPossible();
        OnGearInputEnd.Invoke();
    }

    public void ReleaseShiftSilently() => IsUpdatingValue = false;

    public void ShiftFromAutoPress() => ChangeGearIfPossible();

    public override void Setup()
    {
        base.Setup();
        IsUpdatingValue = false;
        CurrentGearIndex = 0;
        CurrentGearValue = 0;
        CurrentGearChangeTime = 0;
        OnGearChanged.Invoke();
        OnCurrentGearValueChanged.Invoke(0);
        OnCurrentGearValueChangedUnfiltered.Invoke(0);
    }

    public override void CustomUpdate()
    {
        if (Time.Scale <= 0 || GearTimesList.Count == 0)
            return;

        if (IsUpdatingValue)
            Fill();
        UpdatePerceivedValue();
    }

    private void Fill()
    {
        CurrentGearValue += Time.Delta;
        if (CurrentGearValue <= CurrentGearTotalTime)
            return;

        var value = CurrentGearValue;
        if (PenaltyPercentageList.Count > 0)
            OnAccelerationReduce.Invoke(PenaltyPercentageList[^1].Y);
        AdvanceGear();
        GearValueBeforeSwitch = value;
        CurrentGearChangeTime = GearChangeLerpTime;
        CurrentGearValue = value - CurrentGearTotalTime;
    }

    private void ChangeGearIfPossible()
    {
        if (GearTimesList.Count == 0 || PenaltyPercentageList.Count == 0)
            return;

        var f = CurrentGearValue / CurrentGearTotalTime;
        if (f <= PenaltyPercentageList[0].X)
            return;

        for (var k = 1; k < PenaltyPercentageList.Count; k++)
        {
            if (f > PenaltyPercentageList[k].X)
                continue;

            OnAccelerationReduce.Invoke(PenaltyPercentageList[k].Y);
            OnGearChangedIndexPenaltyCategory.Invoke(k < PenaltyCategoryList.Count ? PenaltyCategoryList[k] : 0);
            break;
        }

        AdvanceGear();
        GearValueBeforeSwitch = CurrentGearValue;
        CurrentGearValue = 0;
        CurrentGearChangeTime = GearChangeLerpTime;
        UpdatePerceivedValue();
    }

    private void AdvanceGear()
    {
        if (CurrentGearIndex >= GearTimesList.Count - 1)
            return;

        CurrentGearIndex++;
        OnGearChanged.Invoke();
    }

    private void UpdatePerceivedValue()
    {
        var v = CurrentGearValue;
        var isSliding = CurrentGearChangeTime > 0;
        if (isSliding)
        {
            CurrentGearChangeTime = MathF.Max(CurrentGearChangeTime - Time.Delta, 0);
            v = Maths.Lerp(GearValueBeforeSwitch, CurrentGearValue, GearChangeLerpCurve.Evaluate(1 - CurrentGearChangeTime / GearChangeLerpTime));
        }

        var divisor = CurrentGearChangeTime > 0 ? PreviousGearTotalTime : CurrentGearTotalTime;
        OnCurrentGearValueChanged.Invoke(GearSpeedingUpCurve.Evaluate(v / divisor));
        OnCurrentGearValueChangedUnfiltered.Invoke(v / divisor);
    }
}
