namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>
/// A trap along the street. Its own part is only the show that a tap sets off; the death it brings is read from the letter in the
/// tapped object's name.
/// </summary>
public abstract class HazardStroll_TrapAbstract : Component
{
    /// <summary>Its "next trap" marker, which plays only while this is the trap the walking dummy comes to next.</summary>
    public Animator ACtrl = null!;

    public abstract void Activate();
}
