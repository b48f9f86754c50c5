namespace ZizFramework.Presentation;

/// <summary>An entry of a generic theme, found by its id.</summary>
public abstract class CDIDBase
{
    public string ID = "";
}
