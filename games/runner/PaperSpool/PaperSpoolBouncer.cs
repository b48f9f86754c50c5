namespace ZizGames.Runner.PaperSpool;

/// <summary>A spring on the track that throws the roll up once a level, and gives a little itself as it does.</summary>
public sealed class PaperSpoolBouncer : Component
{
    public bool DidTriggerBounce;

    /// <summary>Seconds of the spring's own give.</summary>
    public float BounceTime = 0.25f;

    public Curve BounceCurve = Curve.EaseInOut();

    public Vector3 BounceOffsetVector = new(0, 0.5f, 0);

    /// <summary>What moves with the spring.</summary>
    public List<Transform> BounceTransformsList = [];

    public void Bounce()
    {
        DidTriggerBounce = true;
        StartRoutine(BounceCRT());
    }

    private IEnumerator<Wait> BounceCRT()
    {
        var from = new Vector3[BounceTransformsList.Count];
        for (var i = 0; i < from.Length; i++)
            from[i] = BounceTransformsList[i].LocalPosition;

        for (var t = 0f; t < BounceTime; t += Time.Delta)
        {
            Offset(from, BounceCurve.Evaluate(t / BounceTime));
            yield return Wait.Frame;
        }

        Offset(from, BounceCurve.Evaluate(1));
    }

    private void Offset(Vector3[] from, float share)
    {
        for (var i = 0; i < from.Length; i++)
            BounceTransformsList[i].LocalPosition = from[i] + BounceOffsetVector * share;
    }
}
