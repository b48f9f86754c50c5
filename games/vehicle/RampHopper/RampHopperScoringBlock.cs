namespace ZizGames.Vehicle.RampHopper;

/// <summary>The block that rises under the section the rider rests in, in its colour and with its label.</summary>
public sealed class RampHopperScoringBlock : Component
{
    /// <summary>Its shared material carries the colour.</summary>
    public MeshRenderer BlockMeshRenderer = null!;

    public RichLabel ValueText = null!;

    /// <summary>The part that rises.</summary>
    public Transform TweenTransform = null!;

    /// <summary>The part stretched to the section's length.</summary>
    public Transform ScaleTransform = null!;

    public Transform MyTransform = null!;
    public Curve TweenCurve = Curve.EaseInOut();

    /// <summary>Seconds.</summary>
    public float TweenTime = 0.5f;

    public Vector3 TweenPositionOffset = new(0, 5, 0);

    public void SetColor(Color color) => BlockMeshRenderer.SharedMaterial.Color = color;

    public void SetDisplayText(string text) => ValueText.Text = text;

    public void StartTween()
    {
        StopRoutine(nameof(TweenCRT));
        StartRoutine(TweenCRT());
    }

    public void ResetTweenTransform()
    {
        StopRoutine(nameof(TweenCRT));
        TweenTransform.LocalPosition = Vector3.Zero;
    }

    private IEnumerator<Wait> TweenCRT()
    {
        var start = TweenTransform.Position;
        var end = start + TweenPositionOffset;
        for (var elapsed = 0f; elapsed < TweenTime; elapsed += Time.Delta)
        {
            TweenTransform.Position = Maths.Lerp(start, end, TweenCurve.Evaluate(elapsed / TweenTime));
            yield return Wait.Frame;
        }

        TweenTransform.Position = end;
    }
}
