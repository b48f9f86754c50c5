namespace ZizEngine.Drawing;

/// <summary>A variant of a mesh's form: how far each vertex moves at weight 1.</summary>
public sealed record BlendShape(string Name, Vector3[] Offsets);
