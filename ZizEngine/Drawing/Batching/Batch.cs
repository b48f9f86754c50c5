namespace ZizEngine.Drawing;

/// <summary>One draw call: a run of a <see cref="BatchSet"/>'s instances.</summary>
public record struct Batch(DrawState State, int First, int Count);
