namespace ZizEngine.Controls;

/// <summary>A finger on the screen. <paramref name="Delta"/> is its move since the last frame, in pixels.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Delta, TouchPhase Phase);
