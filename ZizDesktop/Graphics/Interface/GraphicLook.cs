namespace ZizDesktop.Graphics;

/// <summary>The colours of a graphic and of its effects, with every inherited alpha applied.</summary>
internal readonly record struct GraphicLook(Color Color, Color OutlineColor, float OutlineWidth, Color ShadowColor, Vector2 ShadowOffset)
{
    public static GraphicLook Of(in ShownGraphic shown)
    {
        var graphic = shown.Graphic;
        var color = Faded(graphic.Color * graphic.Tint, shown.Alpha);
        if (graphic is RichLabel label && label.Material != null)
            color *= label.Material.Color;

        // Effects lie behind the graphic and would darken it as it fades, so they fade sooner.
        var fade = color.A * color.A;
        var look = new GraphicLook { Color = color };
        if (graphic.Get<UIOutline>() is { Enabled: true } outline)
            look = look with { OutlineColor = Faded(outline.EffectColor, fade), OutlineWidth = outline.Width };

        if (graphic.Get<UIShadow>() is { Enabled: true } shadow)
            look = look with { ShadowColor = Faded(shadow.EffectColor, fade), ShadowOffset = shadow.Offset };

        return look;
    }

    public static Color Faded(Color color, float alpha) => color.WithAlpha(color.A * alpha);
}
