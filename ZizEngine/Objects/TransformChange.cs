namespace ZizEngine.Objects;

[Flags]
public enum TransformChange
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
    Parent = 8,

    /// <summary>The object's own layer; not passed on to descendants.</summary>
    Layer = 16,
}
