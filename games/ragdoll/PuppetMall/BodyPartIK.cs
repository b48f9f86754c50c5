namespace ZizGames.Ragdoll.PuppetMall;

/// <summary>The parts of a puppet that a finger can take hold of; handle events pass them as their numbers.</summary>
public enum BodyPartIK
{
    Body = 0,
    L_Hand = 1,
    R_Hand = 2,
    L_Leg = 3,
    R_Leg = 4,
    nothing = 5,
}
