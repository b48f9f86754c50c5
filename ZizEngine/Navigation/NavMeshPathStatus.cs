namespace ZizEngine.Navigation;

public enum NavMeshPathStatus
{
    /// <summary>It ends at the goal.</summary>
    PathComplete,

    /// <summary>The goal cannot be reached; it ends on the reachable ground nearest to it.</summary>
    PathPartial,

    /// <summary>There is no path: the start is off the ground, or nothing was asked.</summary>
    PathInvalid,
}
