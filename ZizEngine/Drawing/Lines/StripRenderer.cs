using System.Runtime.InteropServices;

namespace ZizEngine.Drawing;

/// <summary>A ribbon through some points. Width and colour follow the distance along it, from its start (0) to its end (1).</summary>
public abstract class StripRenderer : Renderer
{
    /// <summary>In world units, whatever the transform's scale.</summary>
    public float StartWidth = 0.1f;

    public float EndWidth = 0.1f;

    /// <summary>Multiplies the width.</summary>
    public Curve? WidthCurve;

    public Gradient ColorGradient = new();
    public StripFacing Facing;
    public bool HasRoundEnds;

    /// <summary>The length over which the texture repeats. At 0 it is stretched over the whole ribbon.</summary>
    public float TileLength;

    [NotCloned]
    private StripBuilder? _builder;

    protected StripRenderer() => CastsShadows = false;

    /// <summary>Reads the width at the start; writes both ends.</summary>
    public float Width
    {
        get => StartWidth;
        set => StartWidth = EndWidth = value;
    }

    public Color StartColor
    {
        get => ColorGradient.First;
        set => ColorGradient.First = value;
    }

    public Color EndColor
    {
        get => ColorGradient.Last;
        set => ColorGradient.Last = value;
    }

    /// <summary>Reads the colour at the start; writes both ends.</summary>
    public Color Color
    {
        get => StartColor;
        set => StartColor = EndColor = value;
    }

    public override Bounds Bounds
    {
        get
        {
            var around = Bounds.Around(CollectionsMarshal.AsSpan(Traced().Points));
            return new Bounds(around.Center, around.Size + new Vector3(2 * MathF.Max(WidthAt(0.5f), MathF.Max(StartWidth, EndWidth))));
        }
    }

    protected override Material DefaultMaterial => Stage.Current.DefaultSprite;

    /// <summary>Whether straight stretches need points in between for the colour or the width to show.</summary>
    internal bool VariesWithin => WidthCurve != null || ColorGradient.ColorKeys.Count > 2 || ColorGradient.AlphaKeys.Count > 2;

    /// <summary>Writes the ribbon, as the camera sees it, into a mesh in world space.</summary>
    public void BakeMesh(Mesh target, Camera camera) => Traced().Build(this, camera, target);

    protected internal override void Submit(DrawList list)
    {
        var builder = Traced();
        builder.Build(this, list.Camera, builder.Mesh);
        list.Add(builder.Mesh, SharedMaterial, Matrix4x4.Identity);
    }

    internal float WidthAt(float t) => MathF.Max(0, float.Lerp(StartWidth, EndWidth, t) * (WidthCurve?.Evaluate(t) ?? 1));

    /// <summary>Gives the builder the points, in world space.</summary>
    private protected abstract void Trace(StripBuilder builder);

    private StripBuilder Traced()
    {
        _builder ??= new StripBuilder();
        _builder.Clear();
        Trace(_builder);
        return _builder;
    }
}
