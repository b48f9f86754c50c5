namespace ZizEngine.Mechanics;

/// <summary>Whether a query sees triggers. <see cref="Default"/> follows <see cref="Physics.QueriesHitTriggers"/>; the other two override it.</summary>
public enum TriggerMode
{
    Hit,
    Ignore,
    Default,
}
