/*
 * Fades a list of sprites together to one colour, replacing any blend that ChangeColor started
 * earlier, so that two blends never write to the same sprites.
 */
namespace ZizFramework.Presentation;

/// <summary>Blends a group of sprites to a new colour, from the first one's present colour.</summary>
public sealed class MultipleSpriteColorTween : Component
{
    /// <summary>At least one.</summary>
    public List<SpriteRenderer> SpriteRendererList = [];

    public Curve ColorChangeCurve = new();
    public Color TestColor;
    public float TestTime = 3;

    private Routine? _startRoutine;

    public void ChangeColor(Color newColor, float time)
    {
        StopRoutine(_startRoutine);
        _startRoutine = StartRoutine(BlendCRT(newColor, time));
    }

    public void SetSpritesColor(Color c)
    {
        foreach (var sprite in SpriteRendererList)
            sprite.Color = c;
    }

    public void TestCacheColorsFromSprites() => TestColor = SpriteRendererList[0].Color;

    public void TestChangeColors() => ChangeColor(TestColor, TestTime);

    private IEnumerator<Wait> BlendCRT(Color newColor, float time)
    {
        // The first sprite's colour is the origin for the whole list: with a red and a blue
        // sprite, both blend from red. An empty list throws here.
        var old = SpriteRendererList[0].Color;
        for (var t = 0f; t < time; t += Time.Delta)
        {
            SetSpritesColor(Maths.Lerp(old, newColor, ColorChangeCurve.Evaluate(t / time)));
            yield return Wait.Frame;
        }

        // The loop ends before t / time reaches 1, so the exact target is set here; a time of zero
        // or less comes straight to this step.
        SetSpritesColor(newColor);
    }
}
