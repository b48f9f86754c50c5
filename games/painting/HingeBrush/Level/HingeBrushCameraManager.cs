namespace ZizGames.Painting.HingeBrush;

/// <summary>
/// Frames the whole floor in the band of the screen that the HUD's rows leave clear, so that the score and stage above and the gem
/// slots, the fever banner, the count of tiles left and the hint below never lie over a tile, wherever the stick goes. A small floor
/// is shown at the playing size; a long one is drawn smaller until it fits.
/// </summary>
public sealed class HingeBrushCameraManager : Component
{
    public Camera Camera = null!;
    public Transform MyTransform = null!;
    public float LerpFactor = 5;
    public Transform? TargetTransform;

    /// <summary>The clear band, as shares of the screen's height from its top: under the stage and score, above the fever banner.</summary>
    public float ClearTop = 0.24f;
    public float ClearBottom = 0.68f;

    /// <summary>The view is never drawn nearer than this, so that the first small floors keep their size.</summary>
    public float SmallestSize = 5;

    /// <summary>World units left round the floor inside the band.</summary>
    public float Margin = 0.3f;

    /// <summary>What the floor lies on, made to fill the view at the smallest size: it grows with the view, or the sky shows past it.</summary>
    public Transform? Backdrop;

    private Vector3? _framed;

    public void SetTarget(Transform target, bool instantMove)
    {
        TargetTransform = target;
        if (instantMove)
            MoveToTarget();
    }

    public void MoveToTarget()
    {
        if (_framed is { } framed)
            MyTransform.Position = framed;
        else if (TargetTransform != null)
            MyTransform.Position = TargetTransform.Position;
    }

    /// <summary>Frames the box from <paramref name="min"/> to <paramref name="max"/> (the floor's tiles, in the world) at once.</summary>
    public void Frame(Vector3 min, Vector3 max)
    {
        var (up, right) = (Camera.Transform.Up, Camera.Transform.Right);
        var rig = MyTransform.Position;
        var (low, high, left, rightmost) = (float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);
        for (var corner = 0; corner < 8; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z) - rig;
            var (u, r) = (Vector3.Dot(point, up), Vector3.Dot(point, right));
            (low, high, left, rightmost) = (MathF.Min(low, u), MathF.Max(high, u), MathF.Min(left, r), MathF.Max(rightmost, r));
        }

        var band = ClearBottom - ClearTop;
        var tall = (high - low + 2 * Margin) / (2 * band);
        var wide = (rightmost - left + 2 * Margin) / (2 * Camera.Aspect);
        var size = MathF.Max(SmallestSize, MathF.Max(tall, wide));
        Camera.OrthographicSize = size;
        if (Backdrop != null)
            Backdrop.LocalScale = Vector3.One * (size / SmallestSize);

        // The band's middle stands above the screen's, so the rig moves along the floor until the floor's middle is there.
        var shift = (1 - ClearTop - ClearBottom) * size;
        var along = ((low + high) / 2 - shift) / Vector3.Dot(Vector3.Forward, up);
        _framed = rig + new Vector3((left + rightmost) / 2, 0, along);
        MyTransform.Position = _framed.Value;
    }

    protected override void LateUpdate()
    {
        if (_framed.HasValue || TargetTransform == null)
            return;

        var target = TargetTransform.Position;
        var rig = MyTransform.Position;
        MyTransform.Position = Maths.Lerp(rig, new Vector3(target.X, rig.Y, target.Z), Time.Delta * LerpFactor);
    }
}
