namespace ZizEngine.Drawing;

/// <summary>
/// Something that cameras see while it is enabled. A subclass says where it is (<see cref="LocalBounds"/>) and what to draw
/// (<see cref="Submit"/>); one that overrides the enabled or disabled hook calls the base.
/// </summary>
public abstract class Renderer : Component
{
    // The first slot apart from the rest: most renderers have one material, and a clone then copies no array.
    private Material? _material;
    private Material?[] _moreMaterials = [];

    [NotCloned]
    private bool _ownsMaterials;

    /// <summary>Among see-through things of one render queue, higher orders are drawn later, whatever their distance.</summary>
    public int SortingOrder { get; set; }

    /// <summary>See-through materials never cast one.</summary>
    public bool CastsShadows { get; set; } = true;

    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The first slot's material, as others may be using it too.</summary>
    public Material SharedMaterial
    {
        get => MaterialAt(0);
        set
        {
            _ownsMaterials &= ReferenceEquals(_material, value);
            _material = value;
        }
    }

    /// <summary>The first slot's material, which the first read replaces with a copy of this renderer's own.</summary>
    public Material Material
    {
        get
        {
            OwnMaterials();
            return MaterialAt(0);
        }
        set => SharedMaterial = value;
    }

    /// <summary>A copy of the list of slots: write it back to change a slot.</summary>
    public Material[] SharedMaterials
    {
        get
        {
            var materials = new Material[MaterialCount];
            for (var slot = 0; slot < materials.Length; slot++)
                materials[slot] = MaterialAt(slot);

            return materials;
        }
        set
        {
            _ownsMaterials &= value.Length > 0 && ReferenceEquals(value[0], _material) && value.AsSpan(1).SequenceEqual(_moreMaterials!);
            _material = value.Length == 0 ? null : value[0];
            _moreMaterials = value.Length <= 1 ? [] : value[1..];
        }
    }

    /// <summary>As <see cref="SharedMaterials"/>, but the first read makes them this renderer's own copies.</summary>
    public Material[] Materials
    {
        get
        {
            OwnMaterials();
            return SharedMaterials;
        }
        set => SharedMaterials = value;
    }

    /// <summary>At least 1: a renderer that was given no material has a default one.</summary>
    public int MaterialCount => 1 + _moreMaterials.Length;

    /// <summary>In world space.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    public virtual Bounds LocalBounds => default;

    /// <summary>Whether it is enabled and its bounds reach into the view of some camera.</summary>
    public bool IsVisible => Slot > 0 && Stage.Current.Sees(this);

    /// <summary>Its place on the stage, counted from 1; 0 while it is not there.</summary>
    [field: NotCloned]
    internal int Slot { get; set; }

    [field: NotCloned]
    internal bool WasVisible { get; set; }

    /// <summary>Stands in for an empty slot.</summary>
    protected virtual Material DefaultMaterial => Stage.Current.DefaultLit;

    /// <summary>The shared material of a slot; slots beyond the last repeat it.</summary>
    public Material MaterialAt(int slot)
    {
        var material = slot == 0 || _moreMaterials.Length == 0 ? _material : _moreMaterials[Math.Min(slot, _moreMaterials.Length) - 1];
        return material != null ? material : DefaultMaterial;
    }

    /// <summary>Adds what is to be drawn. Called once for each camera and picture, never without a window: change nothing that rules can read.</summary>
    protected internal abstract void Submit(DrawList list);

    protected override void WhenEnabled() => Stage.Current.Add(this);

    protected override void WhenDisabled() => Stage.Current.Remove(this);

    private void OwnMaterials()
    {
        if (_ownsMaterials)
            return;

        var more = new Material?[_moreMaterials.Length];
        for (var slot = 0; slot < more.Length; slot++)
            more[slot] = MaterialAt(slot + 1).Clone();

        (_material, _moreMaterials) = (MaterialAt(0).Clone(), more);
        _ownsMaterials = true;
    }
}
