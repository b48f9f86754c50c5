namespace ZizKit.Figures;

/// <summary>The names of a figure's bones, for clips, IK and ragdolls. Left and right are the figure's own.</summary>
public static class Bones
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Head = "Head";
    public const string ArmLeft = "Arm.L";
    public const string ForearmLeft = "Forearm.L";
    public const string HandLeft = "Hand.L";
    public const string ArmRight = "Arm.R";
    public const string ForearmRight = "Forearm.R";
    public const string HandRight = "Hand.R";
    public const string LegLeft = "Leg.L";
    public const string ShinLeft = "Shin.L";
    public const string FootLeft = "Foot.L";
    public const string LegRight = "Leg.R";
    public const string ShinRight = "Shin.R";
    public const string FootRight = "Foot.R";
}
