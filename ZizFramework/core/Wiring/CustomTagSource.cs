namespace ZizFramework.Core;

/// <summary>Puts a tag on the scene for as long as its object is active.</summary>
public sealed class CustomTagSource : Component
{
    public string CustomTag { get; set; } = "";
}
