namespace ZizFramework.Core;

/// <summary>An id for collision filters, which look for it on the touching object and its parents.</summary>
public sealed class CustomID : Component
{
    public string ID = "";
}
