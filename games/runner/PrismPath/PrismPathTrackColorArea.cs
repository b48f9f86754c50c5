namespace ZizGames.Runner.PrismPath;

/// <summary>The colour of one box, and the dip it gives when the prism lands on it.</summary>
public sealed class PrismPathTrackColorArea : Component
{
    public string ID = "Blue";
    public Transform MyTransform = null!;
    public SpriteRenderer? GlowSpriteRenderer;

    /// <summary>Seconds.</summary>
    public float BoxShakeDuration = 0.25f;

    /// <summary>From <see cref="BoxShakeMinY"/> (0) to <see cref="BoxShakeMaxY"/> (1), over the dip's share of its time.</summary>
    public Curve BoxShakeCurve = new();

    public float BoxShakeMaxY;
    public float BoxShakeMinY = -2;
    public bool IsShaking;

    public void Shake()
    {
        IsShaking = true;
        StartRoutine(ShakeCRT());
    }

    protected override void OnAdded()
    {
        if (MyTransform == null)
            MyTransform = Transform;
    }

    private IEnumerator<Wait> ShakeCRT()
    {
        var remembered = MyTransform.Position;
        for (var t = 0f; t < BoxShakeDuration; t += Time.Delta)
        {
            MyTransform.Position = MyTransform.Position with { Y = Maths.Lerp(BoxShakeMinY, BoxShakeMaxY, BoxShakeCurve.Evaluate(t / BoxShakeDuration)) };
            yield return Wait.Frame;
        }

        MyTransform.Position = remembered;
        IsShaking = false;
    }
}
