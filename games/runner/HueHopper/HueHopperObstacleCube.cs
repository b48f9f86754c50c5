namespace ZizGames.Runner.HueHopper;

/// <summary>A block standing on one face of the beam, half a unit out from its axis and <see cref="Size"/> high.</summary>
public sealed class HueHopperObstacleCube : Component
{
    public const float POSITION_OFFSET = 0.5f;

    public Vector3 _direction = Vector3.Up;
    public float _size = 1;
    public MeshRenderer? _renderer;

    /// <summary>The face it sticks out of, in the beam's frame.</summary>
    public Vector3 Direction
    {
        get => _direction;
        set
        {
            _direction = value;
            Refresh();
        }
    }

    public float Size
    {
        get => _size;
        set
        {
            _size = value;
            Refresh();
        }
    }

    public void Refresh()
    {
        Transform.Up = _direction.Normalized;
        if (_renderer == null)
            return;

        var look = _renderer.Transform;
        look.LocalPosition = look.LocalPosition with { Y = Size * 0.5f + POSITION_OFFSET };
        look.LocalScale = look.LocalScale with { Y = Size };
    }
}
