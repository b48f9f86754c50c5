/*
 * Stores a material's numbers as vectors under property ids, with textures and keywords in
 * dictionaries of their own that are created on first write. Colours, floats, integers, matrix
 * rows and texture tilings all pass through GetVector and SetVector, and an unwritten value reads
 * as its default or zero. Each write also drops the cached SurfaceLook, which is built again from
 * the material when Look is next read. A new way to write must do the same, or the old look stays
 * in use.
 */
namespace ZizEngine.Drawing;

/// <summary>
/// A shader with named values. Any name can be written and reads back; <see cref="Drawing.Shader"/> says which ones show.
/// An edit shows on every renderer that shares the material.
/// </summary>
public sealed class Material : Asset
{
    public const int OpaqueQueue = 2000;
    public const int CutoutQueue = 2450;
    public const int TransparentQueue = 3000;
    public const int OnTopQueue = 4000;

    private const string EmissionKeyword = "_EMISSION";
    private const float DefaultGlossiness = 0.35f;

    private static readonly Vector4 Untiled = new(1, 1, 0, 0);

    private readonly Dictionary<int, Vector4> _values = [];
    private Dictionary<int, Texture?>? _textures;
    private Dictionary<string, bool>? _keywords;
    private Shader _shader;
    /// <summary>
    /// Below zero, the queue is worked out from the shader and the blend.
    /// </summary>
    private int _renderQueue = -1;
    private SurfaceLook? _look;

    public Material() : this(Shader.Lit)
    {
    }

    public Material(Color color) : this(Shader.Lit, color)
    {
    }

    public Material(Shader shader) => _shader = shader;

    public Material(Shader shader, Color color) : this(shader) => Color = color;

    /// <summary>
    /// The shader and name are copied here because CopyPropertiesFrom leaves both alone.
    /// </summary>
    public Material(Material original) : this(original.Shader)
    {
        Name = original.Name;
        CopyPropertiesFrom(original);
    }

    public Shader Shader
    {
        get => _shader;
        set
        {
            _shader = value;
            _look = null;
        }
    }

    public Color Color
    {
        get => GetColor(MaterialProperty.Color);
        set => SetColor(MaterialProperty.Color, value);
    }

    /// <summary>Shows unless the keyword "_EMISSION" has been disabled.</summary>
    public Color Emission
    {
        get => GetColor(MaterialProperty.EmissionColor);
        set => SetColor(MaterialProperty.EmissionColor, value);
    }

    /// <summary>From 0, matt, to 1, polished.</summary>
    public float Glossiness
    {
        get => GetFloat(MaterialProperty.Glossiness);
        set => SetFloat(MaterialProperty.Glossiness, value);
    }

    public Texture? MainTexture
    {
        get => GetTexture(MaterialProperty.MainTexture);
        set => SetTexture(MaterialProperty.MainTexture, value);
    }

    public Vector2 MainTextureScale
    {
        get => GetTextureScale(MaterialProperty.MainTexture);
        set => SetTextureScale(MaterialProperty.MainTexture, value);
    }

    public Vector2 MainTextureOffset
    {
        get => GetTextureOffset(MaterialProperty.MainTexture);
        set => SetTextureOffset(MaterialProperty.MainTexture, value);
    }

    /// <summary>The shader's, unless the keyword "_ALPHATEST_ON", "_ALPHABLEND_ON" or "_ALPHAPREMULTIPLY_ON" asks for another.</summary>
    public SurfaceBlend Blend
    {
        get
        {
            // The blending keywords are tested first, so they win over "_ALPHATEST_ON" when both
            // are enabled.
            if (IsKeywordEnabled("_ALPHABLEND_ON") || IsKeywordEnabled("_ALPHAPREMULTIPLY_ON"))
                return SurfaceBlend.Transparent;

            return IsKeywordEnabled("_ALPHATEST_ON") ? SurfaceBlend.Cutout : Shader.Blend;
        }
    }

    /// <summary>Lower queues are drawn first. Writing -1 goes back to the queue that suits the blend.</summary>
    public int RenderQueue
    {
        // A written queue wins over everything, then an on-top shader, then the blend. Enabling
        // "_ALPHATEST_ON" on an opaque material thus moves it from 2000 to 2450, but not if a
        // queue has been written.
        get => _renderQueue >= 0 ? _renderQueue : Blend switch
        {
            _ when Shader.IsOnTop => OnTopQueue,
            SurfaceBlend.Opaque => OpaqueQueue,
            SurfaceBlend.Cutout => CutoutQueue,
            _ => TransparentQueue,
        };
        set
        {
            _renderQueue = value;
            _look = null;
        }
    }

    /// <summary>
    /// True only after an explicit disable. A keyword that was never set does not count, whereas
    /// IsKeywordEnabled returns false for both.
    /// </summary>
    internal bool IsEmissionOff => _keywords != null && _keywords.TryGetValue(EmissionKeyword, out var enabled) && !enabled;

    internal ref readonly SurfaceLook Look
    {
        get
        {
            _look ??= new SurfaceLook(this);
            // The reference points into the field itself, which avoids copying the struct. Do not
            // hold it across a write to the material, since that resets the field beneath it.
            return ref Nullable.GetValueRefOrDefaultRef(in _look);
        }
    }

    public Material Clone() => new(this);

    public void CopyPropertiesFrom(Material source)
    {
        // Without this check, copying a material onto itself would clear its values before reading
        // them.
        if (ReferenceEquals(source, this))
            return;

        _values.Clear();
        foreach (var (id, value) in source._values)
            _values[id] = value;

        // The dictionaries are copied so that later edits stay separate, but both materials refer
        // to the same textures.
        _textures = source._textures == null ? null : new(source._textures);
        _keywords = source._keywords == null ? null : new(source._keywords);
        // Takes the source's field, not its property, so that an automatic queue stays automatic
        // instead of being fixed at, say, 2000. The setter also drops the cached look, which the
        // direct writes above do not.
        RenderQueue = source._renderQueue;
    }

    /// <summary>Whether the property has been written or has a default of its own.</summary>
    public bool HasProperty(MaterialProperty property) =>
        _values.ContainsKey(property.Id) || (_textures?.ContainsKey(property.Id) ?? false) || DefaultOf(property) != null;

    public Vector4 GetVector(MaterialProperty property) => GetVector(property, DefaultOf(property) ?? Vector4.Zero);

    /// <summary>
    /// The caller's fallback replaces the built-in default: an unwritten glossiness reads 0.35
    /// through GetFloat(property), but 0.5 when 0.5 is passed as the fallback.
    /// </summary>
    public Vector4 GetVector(MaterialProperty property, Vector4 fallback) => _values.GetValueOrDefault(property.Id, fallback);

    public void SetVector(MaterialProperty property, Vector4 value)
    {
        _values[property.Id] = value;
        _look = null;
    }

    public Color GetColor(MaterialProperty property) => Color.FromVector(GetVector(property));

    public void SetColor(MaterialProperty property, Color value) => SetVector(property, value.AsVector);

    public float GetFloat(MaterialProperty property) => GetVector(property).X;

    public float GetFloat(MaterialProperty property, float fallback) => GetVector(property, new Vector4(fallback)).X;

    /// <summary>
    /// Overwrites the whole vector, so y, z and w of an earlier SetVector under the same name
    /// become 0.
    /// </summary>
    public void SetFloat(MaterialProperty property, float value) => SetVector(property, new Vector4(value, 0, 0, 0));

    /// <summary>
    /// The number is held as a float and cut towards zero: 2.9 reads as 2, and whole numbers above
    /// 16,777,216 may not read back exactly.
    /// </summary>
    public int GetInt(MaterialProperty property) => (int)GetFloat(property);

    public void SetInt(MaterialProperty property, int value) => SetFloat(property, value);

    public Matrix4x4 GetMatrix(MaterialProperty property) =>
        Matrix4x4.Create(GetVector(property), GetVector(property.Id + 1), GetVector(property.Id + 2), GetVector(property.Id + 3));

    /// <summary>
    /// The rows take four ids in a row, from the property's own to that plus 3, and replace any
    /// values already stored there. GetMatrix reads them in the same order.
    /// </summary>
    public void SetMatrix(MaterialProperty property, in Matrix4x4 value)
    {
        for (var row = 0; row < 4; row++)
            SetVector(property.Id + row, value[row]);
    }

    public Texture? GetTexture(MaterialProperty property) => _textures?.GetValueOrDefault(property.Id);

    /// <summary>
    /// Writing null keeps the entry, so HasProperty still returns true while GetTexture returns
    /// null.
    /// </summary>
    public void SetTexture(MaterialProperty property, Texture? texture)
    {
        (_textures ??= [])[property.Id] = texture;
        _look = null;
    }

    /// <summary>A texture's scale in x and y and its offset in z and w.</summary>
    public Vector4 GetTiling(MaterialProperty texture) => GetVector(texture.Tiling, Untiled);

    public Vector2 GetTextureScale(MaterialProperty texture) => GetTiling(texture).AsVector2();

    /// <summary>
    /// Scale and offset share one vector, so each setter reads it first and keeps the other half: a
    /// scale of (2, 3) on an untiled texture stores (2, 3, 0, 0).
    /// </summary>
    public void SetTextureScale(MaterialProperty texture, Vector2 scale) => SetVector(texture.Tiling, GetTiling(texture) with { X = scale.X, Y = scale.Y });

    public Vector2 GetTextureOffset(MaterialProperty texture) => new(GetTiling(texture).Z, GetTiling(texture).W);

    public void SetTextureOffset(MaterialProperty texture, Vector2 offset) => SetVector(texture.Tiling, GetTiling(texture) with { Z = offset.X, W = offset.Y });

    public bool IsKeywordEnabled(string keyword) => _keywords?.GetValueOrDefault(keyword) ?? false;

    public void EnableKeyword(string keyword) => SetKeyword(keyword, true);

    public void DisableKeyword(string keyword) => SetKeyword(keyword, false);

    public void SetKeyword(string keyword, bool enabled)
    {
        (_keywords ??= [])[keyword] = enabled;
        _look = null;
    }

    /// <summary>
    /// Null means that there is no default, which HasProperty reports as missing and GetVector
    /// turns into zero.
    /// </summary>
    private static Vector4? DefaultOf(MaterialProperty property)
    {
        if (property == MaterialProperty.Color || property == MaterialProperty.TintColor)
            return Vector4.One;

        if (property == MaterialProperty.EmissionColor)
            return Vector4.UnitW;

        if (property == MaterialProperty.Glossiness)
            return new Vector4(DefaultGlossiness, 0, 0, 0);

        return property == MaterialProperty.MainTiling ? Untiled : null;
    }
}
