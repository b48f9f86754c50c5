namespace ZizGames.Ragdoll.HazardStroll;

/// <summary>A circular saw that starts to spin and rolls across the street.</summary>
public sealed class HazardStroll_Cirkular : HazardStroll_TrapAbstract
{
    /// <summary>The saw's spin.</summary>
    public Animator AC = null!;

    /// <summary>Where across the street the saw rolls to, and in how many seconds.</summary>
    public const float End = 3.8f, RollSeconds = 2.5f;

    /// <summary>Set off and come to rest across the street, past the road, where it cuts no one.</summary>
    public bool HasRolledAcross => AC.Enabled && Transform.LocalPosition.X >= End - 0.01f;

    public override void Activate()
    {
        AC.Enabled = true;
        Transform.TweenLocalPositionX(End, RollSeconds).For(this);
    }
}
