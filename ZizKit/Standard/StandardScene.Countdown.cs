namespace ZizKit.Standard;

public sealed partial class StandardScene
{
    /// <summary>
    /// Counts "3, 2, 1, GO!" in large type over the middle of the screen at the start of every level, the game standing still until
    /// GO. A game that starts something on the count (music, a clock) listens to the view's end and step events.
    /// </summary>
    public StartCountdownView Countdown(Color? color = null)
    {
        var holder = Overlay.SceneObject.Child("Countdown");
        holder.GetOrAdd<UIRect>().Place(Alignment.Center, new(0, 520), new(700, 320));
        var canvas = holder.Add(new Canvas { SortOrder = 5, ReceivesPointer = false, Enabled = false });
        var text = holder.RichText("Count", 220, Alignment.Center, Vector2.Zero, color ?? Color.White, 700);
        text.SceneObject.Add(new UIOutline { Width = 14, EffectColor = Ui.Ink });
        return Root.Add(new StartCountdownView { CountdownCanvas = canvas, Text_RichText = text });
    }
}
