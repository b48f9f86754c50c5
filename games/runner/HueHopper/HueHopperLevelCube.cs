/*
 * Stretches and places the beam's mesh and gives it its material; the property setters refresh at
 * once, whereas writing the fields directly needs a call to the matching refresh method.
 */
namespace ZizGames.Runner.HueHopper;

/// <summary>The beam: a square bar from z = 0 to z = <see cref="Length"/>, in one colour.</summary>
public sealed class HueHopperLevelCube : Component
{
    public Transform? _meshTransform;
    public MeshRenderer? _renderer;
    public float _length = 1;
    public HueHopperColor? _color;

    public float Length
    {
        get => _length;
        set
        {
            _length = value;
            RefreshScale();
        }
    }

    public HueHopperColor? Color
    {
        get => _color;
        set
        {
            _color = value;
            RefreshColor();
        }
    }

    public void RefreshScale()
    {
        if (_meshTransform == null)
            return;

        _meshTransform.LocalScale = _meshTransform.LocalScale with { Z = Length };
        // Moves the centre by half the length: a mesh one unit deep at length 10 is centred on 5
        // and spans 0 to 10.
        _meshTransform.LocalPosition = _meshTransform.LocalPosition with { Z = Length * 0.5f };
    }

    public void RefreshColor()
    {
        if (Color != null && _renderer != null)
            _renderer.SharedMaterial = Color.ColorMaterial;
    }
}
