namespace ZizEngine.UI;

/// <summary>What the pointer is doing, in screen pixels.</summary>
/// <param name="Delta">The move since the last frame.</param>
/// <param name="Hit">The object of the hit target under the pointer.</param>
/// <param name="Dragged">The object that is handling the drag.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition, SceneObject? Hit, SceneObject? Dragged);
