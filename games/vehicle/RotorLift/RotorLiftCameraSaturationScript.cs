namespace ZizGames.Vehicle.RotorLift;

/// <summary>Drains the colour from the game camera's picture, and brings it back gradually.</summary>
public sealed class RotorLiftCameraSaturationScript : Component, IScreenEffect
{
    /// <summary>A screen effect that reads "_SaturationRange", from 0, grey, to 1, full colour.</summary>
    public Material DesaturizerMaterial = null!;

    /// <summary>Seconds for a full return from grey to colour.</summary>
    public float SaturationLerpTimer;

    private float _saturationAmount;
    private Routine? _lerpBackRoutine;

    /// <summary>1 is the full-colour picture, 0 grey.</summary>
    public float SaturationAmount
    {
        get => _saturationAmount;
        set => _saturationAmount = Maths.Clamp01(value);
    }

    public Material? PrepareEffect(Camera camera)
    {
        if (DesaturizerMaterial == null)
            return null;

        DesaturizerMaterial.SetFloat("_SaturationRange", _saturationAmount);
        return DesaturizerMaterial;
    }

    /// <summary>Returns to colour from where the picture is now, at the pace of a full return.</summary>
    public void LerpBackSaturation()
    {
        StopRoutine(_lerpBackRoutine);
        _lerpBackRoutine = StartRoutine(SaturationLerp());
    }

    private IEnumerator<Wait> SaturationLerp()
    {
        for (var t = _saturationAmount * SaturationLerpTimer; t < SaturationLerpTimer; t += Time.Delta)
        {
            SaturationAmount = t / SaturationLerpTimer;
            yield return Wait.Frame;
        }

        _lerpBackRoutine = null;
    }
}
