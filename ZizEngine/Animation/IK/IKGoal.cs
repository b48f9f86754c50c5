namespace ZizEngine.Animation;

/// <summary>The end of one of a biped's limbs.</summary>
public enum IKGoal
{
    LeftFoot,
    RightFoot,
    LeftHand,
    RightHand,
}
