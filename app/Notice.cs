using ZizArcade.Picker;

namespace ZizArcade;

/// <summary>A message from the arcade over a game's own screens, near the top, which fades after a while and lets taps through.</summary>
public sealed class Notice : Component
{
    public CanvasGroup Group = null!;

    /// <summary>How long it stays up, in seconds, before it fades.</summary>
    public float Seconds = 8;

    /// <summary>Puts the message over the current engine's scene.</summary>
    public static Notice Show(string text)
    {
        var overlay = new SceneObject("Arcade Notice");
        overlay.Add(new Canvas { SortOrder = 100 });
        UIRect.Of(overlay).Stretch();
        return overlay.Add(new Notice { Group = PickerScene.AddNotice(overlay, text, Alignment.Top, fromEdge: 330) });
    }

    protected override void Update()
    {
        Seconds -= Time.UnscaledDelta;
        Group.Alpha = Maths.Clamp01(Seconds * 2);
        if (Seconds < 0)
            Destroy(SceneObject);
    }
}
