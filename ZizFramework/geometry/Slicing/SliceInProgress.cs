namespace ZizFramework.Geometry;

/// <summary>Sits on an object while a slice of it runs, and goes when the slice is done.</summary>
public sealed class SliceInProgress : Component
{
}
