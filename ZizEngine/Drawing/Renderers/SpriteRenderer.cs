namespace ZizEngine.Drawing;

/// <summary>Draws a sprite in its object's XY plane, unlit and from both sides.</summary>
public sealed class SpriteRenderer : Renderer
{
    private Vector2? _size;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>In local units. The sprite's own size until another is written, to which it is then stretched.</summary>
    public Vector2 Size
    {
        get => _size ?? (Sprite == null ? Vector2.Zero : Sprite.Size);
        set => _size = value;
    }

    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>The mask that <see cref="MaskInteraction"/> refers to; with none, all masks together.</summary>
    public SpriteMask? Mask { get; set; }

    public override Bounds LocalBounds => Sprite == null ? default : Sprite.Bounds.Transformed(Stretch(Sprite));

    protected override Material DefaultMaterial => Stage.Current.DefaultSprite;

    protected internal override void Submit(DrawList list)
    {
        if (Sprite == null)
            return;

        SubmitMasks(list, Stencil.Set);
        list.Add(Sprite, SharedMaterial, Stretch(Sprite) * Transform.LocalToWorld, Color, MaskInteraction switch
        {
            MaskInteraction.VisibleInside => Stencil.Inside,
            MaskInteraction.VisibleOutside => Stencil.Outside,
            _ => Stencil.None,
        });
        SubmitMasks(list, Stencil.Erase);
    }

    private Matrix4x4 Stretch(Sprite sprite) =>
        Matrix4x4.CreateScale(new Vector3(Size / sprite.Size * new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1), 1));

    private void SubmitMasks(DrawList list, Stencil stencil)
    {
        if (MaskInteraction == MaskInteraction.None)
            return;

        foreach (var mask in Stage.Current.Masks)
        {
            if (mask.Sprite != null && (Mask == null || Mask == mask) && mask.Clips(this))
                list.Add(mask.Sprite, SharedMaterial, mask.Transform.LocalToWorld, Color.White, stencil);
        }
    }
}
