namespace ZizKit.Creatures;

/// <summary>
/// The names of a creature's bones, for clips, ragdolls and rules. Left and right are the creature's own; on four legs F is a front leg
/// and B a hind one. A leg is two bones, the leg from the hip and the shin from the knee, and ends in a paw (or foot) whose bone
/// is where it touches the ground. Each body plan has the bones that its <see cref="Rig"/> lists.
/// </summary>
public static class CreatureBones
{
    /// <summary>The trunk, parent of every other bone: the torso, a thorax, a blob's whole jelly.</summary>
    public const string Trunk = "Trunk";
    public const string Head = "Head";

    /// <summary>What opens to bite or eat: a lower jaw, a beak, a mosquito's proboscis, a blob's mouth.</summary>
    public const string Jaw = "Jaw";
    /// <summary>Both eyes, which close by squashing: a blink, or shut in death.</summary>
    public const string Eyes = "Eyes";
    public const string EarLeft = "Ear.L";
    public const string EarRight = "Ear.R";
    public const string Tail = "Tail";
    public const string TailTip = "TailTip";
    public const string LegFrontLeft = "Leg.FL";
    public const string LegFrontRight = "Leg.FR";
    public const string LegBackLeft = "Leg.BL";
    public const string LegBackRight = "Leg.BR";
    public const string ShinFrontLeft = "Shin.FL";
    public const string ShinFrontRight = "Shin.FR";
    public const string ShinBackLeft = "Shin.BL";
    public const string ShinBackRight = "Shin.BR";
    public const string PawFrontLeft = "Paw.FL";
    public const string PawFrontRight = "Paw.FR";
    public const string PawBackLeft = "Paw.BL";
    public const string PawBackRight = "Paw.BR";
    public const string WingLeft = "Wing.L";
    public const string WingRight = "Wing.R";

    /// <summary>Where an insect's legs of a side hang from its body: each of them is a <see cref="InsectLeg"/> on it.</summary>
    public const string LegsLeft = "Legs.L";
    public const string LegsRight = "Legs.R";

    /// <summary>The hind part of an insect, which a drink fills.</summary>
    public const string Abdomen = "Abdomen";
    public const string FinLeft = "Fin.L";
    public const string FinRight = "Fin.R";

    /// <summary>Where a kite's lines meet, for a game's line to the rider.</summary>
    public const string Bridle = "Bridle";

    /// <summary>A blob's eyes and mouth, which squash with it.</summary>
    public const string Face = "Face";

    /// <summary>On two legs: the chest, which stands on the <see cref="Trunk"/> (the hips) and carries the arms and head.</summary>
    public const string Chest = "Chest";
    public const string ArmLeft = "Arm.L";
    public const string ArmRight = "Arm.R";
    public const string ForearmLeft = "Forearm.L";
    public const string ForearmRight = "Forearm.R";

    /// <summary>The end of an arm, at the wrist.</summary>
    public const string FistLeft = "Fist.L";
    public const string FistRight = "Fist.R";
    public const string LegLeft = "Leg.L";
    public const string LegRight = "Leg.R";
    public const string ShinLeft = "Shin.L";
    public const string ShinRight = "Shin.R";

    /// <summary>On two legs, where a foot meets the ground, under the ankle.</summary>
    public const string FootLeft = "Foot.L";
    public const string FootRight = "Foot.R";

    /// <summary>The legs in the order front left, front right, back left, back right.</summary>
    public static readonly string[] Legs = [LegFrontLeft, LegFrontRight, LegBackLeft, LegBackRight];

    /// <summary>The shins of <see cref="Legs"/>, in their order.</summary>
    public static readonly string[] Shins = [ShinFrontLeft, ShinFrontRight, ShinBackLeft, ShinBackRight];

    /// <summary>The paws of <see cref="Legs"/>, in their order.</summary>
    public static readonly string[] Paws = [PawFrontLeft, PawFrontRight, PawBackLeft, PawBackRight];

    /// <summary>An insect's leg of that side, from 1 at the front, reaching out from <see cref="LegsLeft"/> or <see cref="LegsRight"/>.</summary>
    public static string InsectLeg(bool left, int index) => $"Leg.{(left ? 'L' : 'R')}{index}";

    /// <summary>The part of an <see cref="InsectLeg"/> below its knee, which hangs down.</summary>
    public static string InsectShin(bool left, int index) => $"Shin.{(left ? 'L' : 'R')}{index}";

    /// <summary>The segments of a legless body behind its <see cref="Trunk"/>, from 1.</summary>
    public static string Segment(int index) => $"Segment.{index}";
}
