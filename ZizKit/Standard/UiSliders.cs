namespace ZizKit.Standard;

/// <summary>A chunky slider in the look of <see cref="Ui"/>: <c>hud.Slider("Zoom", Colors.Blue, Alignment.Right, new(-90, 0), new(70, 560), SliderDirection.BottomToTop)</c>.</summary>
public static class UiSliders
{
    extension(SceneObject parent)
    {
        /// <summary>A rounded track that fills in the colour up to a round white handle; the whole track takes presses and drags.</summary>
        public Slider Slider(string name, Color color, Alignment anchor, Vector2 offset, Vector2 size, SliderDirection direction = SliderDirection.LeftToRight)
        {
            var thickness = MathF.Min(size.X, size.Y);
            var isAcross = direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft;
            var track = parent.Panel(name, Ui.Ink with { A = 0.45f }, anchor, offset, size, thickness / 2);
            track.IsHitTarget = true;

            var fillArea = track.SceneObject.Child("Fill Area");
            fillArea.GetOrAdd<UIRect>().Stretch(isAcross ? thickness / 2 : 0, isAcross ? 0 : thickness / 2);
            var fill = fillArea.Panel("Fill", color, Alignment.Center, Vector2.Zero, Vector2.Zero, thickness / 2);
            fill.UIRect.Stretch();
            fill.UIRect.SizeDelta = isAcross ? new(thickness, -12) : new(-12, thickness);

            var handleArea = track.SceneObject.Child("Handle Area");
            handleArea.GetOrAdd<UIRect>().Stretch(isAcross ? thickness / 2 : 0, isAcross ? 0 : thickness / 2);
            var handle = handleArea.Panel("Handle", Color.White, Alignment.Center, Vector2.Zero, new(thickness * 1.3f, thickness * 1.3f), thickness * 0.65f);
            handle.SceneObject.Add(new UIShadow { Offset = new(0, -8), EffectColor = Ui.Ink with { A = 0.5f } });

            return track.SceneObject.Add(new Slider { Graphic = track, FillRect = fill.UIRect, HandleRect = handle.UIRect, Direction = direction });
        }
    }
}
