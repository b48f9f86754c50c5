namespace ZizGames.Simulation.PatrolPost;

/// <summary>The chase's map panel: a scrolling map and the fleeing car's marker, which comes down the line as the gap closes.</summary>
public sealed class PatrolPostGpsController : Component
{
    public Canvas GpsCanvas = null!;

    public static readonly MaterialProperty MainTex = "_MainTex";

    public Image _image = null!;
    public UIRect _line = null!;
    public UIRect _enemy = null!;

    /// <summary>Map scroll per second.</summary>
    public Vector2 _speed;

    public Material? _material;
    public Vector2 _offset;
    public Vector2 _startAnchoredPosition;

    public void Play()
    {
        GpsCanvas.Enabled = true;
        _offset = Vector2.Zero;
        SetEnemyDistance(1);
    }

    /// <summary>1 at the start distance, 0 when caught.</summary>
    public void SetEnemyDistance(float f)
    {
        _enemy.AnchoredPosition = Maths.Lerp(Vector2.Zero, _startAnchoredPosition, f);
        _line.SizeDelta = _line.SizeDelta with { Y = _enemy.AnchoredPosition.Y };
    }

    protected override void WhenCreated()
    {
        _material = _image.Material;
        _startAnchoredPosition = _enemy.AnchoredPosition;
    }

    protected override void Update()
    {
        _offset += _speed * Time.Delta;
        if (_material != null)
            _material.MainTextureOffset = _offset;
    }
}
