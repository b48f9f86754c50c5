namespace ZizEngine.Mechanics;

/// <summary>The door at which non-finite values are turned away: inside the solver one would spread to everything it touches.</summary>
internal static class Finite
{
    public static bool Accepts(bool isFinite, string what, Entity? context)
    {
        if (!isFinite)
            Log.Fault($"A {what} that is not a finite number was refused.", context);
        return isFinite;
    }
}
