namespace ZizEngine.Tweening;

/// <summary>The shape of a punch: out to the full amount, then swings of falling size that end at rest.</summary>
internal readonly struct Punch(float seconds, int swingsPerSecond, float elasticity)
{
    private readonly int _swings = Math.Max((int)(swingsPerSecond * seconds), 2);

    public float At(float progress)
    {
        if (progress is <= 0 or >= 1)
            return 0;

        var swing = (int)(progress * _swings);
        return Maths.Lerp(TurningPoint(swing), TurningPoint(swing + 1), Ease.OutQuad.Evaluate(progress * _swings - swing));
    }

    private float TurningPoint(int index)
    {
        if (index == 0)
            return 0;

        var size = (float)(_swings - index) / (_swings - 1);
        return index % 2 == 1 ? size : -size * Maths.Clamp01(elasticity);
    }
}
