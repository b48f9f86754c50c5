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
            var track = parent.Panel(name, Ui.Ink with { A = 0.45f }, anchor, offset, size, Image.Round);
            track.IsHitTarget = true;
            var fill = track.SceneObject.Child("Fill").Add(new Image { Color = color, CornerRadius = Image.Round });
            fill.UIRect.Stretch();
            var handle = track.SceneObject.Child("Handle").Add(new Image { Color = Color.White, CornerRadius = Image.Round });
            handle.UIRect.Place(Alignment.Center, Vector2.Zero, new(thickness * 1.3f, thickness * 1.3f));
            handle.SceneObject.Add(new UIShadow { Offset = new(0, -8), EffectColor = Ui.Ink with { A = 0.5f } });
            // The direction comes first: the slider spans its parts along its axis as each is given.
            return track.SceneObject.Add(new Slider { Direction = direction, Graphic = track, FillRect = fill.UIRect, HandleRect = handle.UIRect });
        }
    }
}
