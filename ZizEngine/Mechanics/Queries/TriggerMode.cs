namespace ZizEngine.Mechanics;

/// <summary>Whether a query sees triggers.</summary>
public enum TriggerMode
{
    Hit,
    Ignore,
}
