namespace ZizEngine.UI;

/// <summary>A label or button of <see cref="DebugUI"/>, placed in screen pixels from the bottom left.</summary>
public readonly record struct DebugWidget(Rect Area, string Text, float FontSize, Color Color, Alignment Alignment, bool IsButton);
