namespace ZizGames.Painting.LatheCraft3D;

/// <summary>
/// The kiln. It turns the piece's holder into the fire, lets a gauge swing between 0 and 1 until the player stops it, then fires the
/// piece's colour as far towards <see cref="BakingColorEnd"/> as the gauge stood, and turns the holder back out.
/// </summary>
public sealed class LatheCraft3DBakingManager : GameplayBehaviourBaseUpdateable
{
    public LatheCraft3DCarveController LatheCraftCarveController = null!;

    /// <summary>The holder of the piece.</summary>
    public Transform RotateTransform = null!;

    /// <summary>The holder's rotations out of and in the kiln, in degrees.</summary>
    public Vector3 StartRotation;

    public Vector3 EndRotation = new(0, 60, 0);
    public float RotationDuration = 0.5f;
    public Curve RotationCurve = Curve.EaseInOut();

    public readonly SafeEvent OnRotationToEndFinished = new();
    public readonly SafeEvent OnBakingFinished = new();
    public readonly SafeEvent OnRotationToStartFinished = new();

    /// <summary>The gauge swings.</summary>
    public bool IsChangingBakingValue;

    public Color BakingColorStart = Color.White;
    public Color BakingColorEnd = Color.White;

    /// <summary>Full swings of the gauge a second.</summary>
    public float BakingValueSinPeriod = 1;

    /// <summary>The material whose colour is fired; a shared one, put back at tear-down.</summary>
    public Material? BakedMaterial;

    public float BakingDuration = 0.75f;
    public Curve BakingCurve = Curve.EaseInOut();

    /// <summary>Raised with every new gauge value.</summary>
    public readonly SafeEvent<float> OnBakingValueChanged = new();

    private float _bakingValue;

    /// <summary>The gauge, from 0 to 1.</summary>
    public float BakingValue
    {
        get => _bakingValue;
        set
        {
            _bakingValue = value;
            OnBakingValueChanged.Invoke(value);
        }
    }

    public void RotateToEnd() => StartRoutine(CRTRotateToEnd());

    /// <summary>Stops the gauge where it is and fires the colour by it.</summary>
    public void ApplyBaking()
    {
        IsChangingBakingValue = false;
        StartRoutine(CRTBake());
    }

    public void RotateToStart() => StartRoutine(CRTRotateToStart());

    public void ResetRotationInstant() => RotateTransform.Rotation = Quaternion.Euler(StartRotation);

    public override void CustomUpdate()
    {
        if (IsChangingBakingValue)
            BakingValue = MathF.Sin(BakingValueSinPeriod * MathF.Tau * LevelTime.Elapsed) * 0.5f + 0.5f;
    }

    /// <summary>Every turn and the firing stop here, so that none of them runs on into the next level's phases.</summary>
    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        StopRoutine(nameof(CRTRotateToEnd));
        StopRoutine(nameof(CRTRotateToStart));
        StopRoutine(nameof(CRTBake));
        IsChangingBakingValue = false;
        SetBakedColor(BakingColorStart);
    }

    protected override void WhenDestroyed() => SetBakedColor(BakingColorStart);

    private IEnumerator<Wait> CRTRotateToEnd()
    {
        LatheCraftCarveController.RotateToVertical();
        foreach (var wait in Turn(Quaternion.Euler(StartRotation), Quaternion.Euler(EndRotation)))
            yield return wait;

        IsChangingBakingValue = true;
        BakingValue = 0.5f;
        OnRotationToEndFinished.Invoke();
    }

    private IEnumerator<Wait> CRTRotateToStart()
    {
        foreach (var wait in Turn(Quaternion.Euler(EndRotation), Quaternion.Euler(StartRotation)))
            yield return wait;

        OnRotationToStartFinished.Invoke();
    }

    private IEnumerable<Wait> Turn(Quaternion start, Quaternion end)
    {
        for (var t = 0f; t < RotationDuration; t += Time.Delta)
        {
            RotateTransform.Rotation = Maths.Slerp(start, end, RotationCurve.Evaluate(t / RotationDuration));
            yield return Wait.Frame;
        }

        RotateTransform.Rotation = end;
    }

    private IEnumerator<Wait> CRTBake()
    {
        var reached = BakingValue;
        for (var t = 0f; t < BakingDuration; t += Time.Delta)
        {
            SetBakedColor(Maths.Lerp(BakingColorStart, BakingColorEnd, reached * BakingCurve.Evaluate(t / BakingDuration)));
            yield return Wait.Frame;
        }

        SetBakedColor(Maths.Lerp(BakingColorStart, BakingColorEnd, reached));
        yield return Wait.Frame;
        OnBakingFinished.Invoke();
    }

    private void SetBakedColor(Color color)
    {
        if (BakedMaterial != null)
            BakedMaterial.Color = color;
    }
}
