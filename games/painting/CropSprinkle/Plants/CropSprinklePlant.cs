namespace ZizGames.Painting.CropSprinkle;

/// <summary>A plant that grows in with a random tilt, heading and size each time it is enabled.</summary>
public sealed class CropSprinklePlant : Component
{
    public Transform MyTransform = null!;

    /// <summary>The largest tilt about x and z, in degrees.</summary>
    public float RandomRotationAngle = 15;

    public CustomScaleTween? ScaleTween;

    /// <summary>Degrees.</summary>
    public Vector2 RandomYRotation = new(0, 360);

    public Vector2 RandomScale = new(1, 1.25f);

    /// <summary>Seconds.</summary>
    public Vector2 RandomScaleDuration = new(1, 1.25f);

    protected override void OnAdded()
    {
        if (MyTransform == null)
            MyTransform = Transform;
    }

    protected override void WhenEnabled()
    {
        MyTransform.Rotation = Quaternion.Euler(
            Random.Range(-RandomRotationAngle, RandomRotationAngle),
            RandomYRotation.Random(),
            Random.Range(-RandomRotationAngle, RandomRotationAngle));
        if (ScaleTween == null)
            return;

        ScaleTween.EndScale = Vector3.One * RandomScale.Random();
        ScaleTween.Duration = RandomScaleDuration.Random();
        ScaleTween.Tween();
    }
}
