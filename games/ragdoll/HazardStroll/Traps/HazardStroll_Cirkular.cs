namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>A circular saw that starts to spin and rolls across the street.</summary>
public sealed class HazardStroll_Cirkular : HazardStroll_TrapAbstract
{
    /// <summary>The saw's spin.</summary>
    public Animator AC = null!;

    public override void Activate()
    {
        AC.Enabled = true;
        Transform.TweenLocalPositionX(3.8f, 2.5f).For(this);
    }
}
