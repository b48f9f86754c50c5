namespace ZizEngine.Mechanics;

/// <summary>How the values of two touching surfaces become one.</summary>
public enum SurfaceMix
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}
