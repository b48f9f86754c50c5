namespace ZizFramework.Publishing;

/// <summary>Marks water that is meant to be seen while the scene is built.</summary>
public sealed class ShowWaterInEditor : Component;
