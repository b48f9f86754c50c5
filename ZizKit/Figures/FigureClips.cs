using static ZizKit.Figures.Bones;

namespace ZizKit.Figures;

/// <summary>
/// The figure's motions, made of sines so that they loop without a seam. Angles are pitch, yaw, roll in degrees: a positive pitch swings
/// a hanging limb backwards. States: Idle, Move (a run; "Speed" scales it), Jump, Fall (also Floating, for one held in the air), Victory (a cheer), Wave (a hand raised and waved), Damage (a hit), Die, Work, Aim, Shoot, and Ride
/// (seated, leaning to a handlebar and pedalling; "CycleSpeed" scales it, and 0 holds the pedals still).
/// Rules that know no state names may set the bool "IsWalking" or "IsRunning", either of which moves while it holds, the trigger
/// "Celebrate", which cheers, and the trigger "Falling", which falls;
/// a scene sets the bool "IsRiding" for a figure that is to sit on a bicycle from the moment it appears.
/// </summary>
public static class FigureClips
{
    private const float Tau = MathF.Tau;

    private static readonly SceneLocal<AnimatorController> Made = new(Make);

    /// <summary>One per scene, shared by every figure in it.</summary>
    public static AnimatorController Controller => Made.Value;

    public static AnimationClip Idle => AnimationClip.Looping(2.4f)
        .Shifts(Hips, static t => new(0, -0.012f * (1 - MathF.Cos(t * Tau)), 0))
        .Turns(Spine, static t => new(2 + 1.5f * MathF.Sin(t * Tau), 0, 0))
        .Turns(Head, static t => new(-2, 4 * MathF.Sin(t * Tau), 0))
        .Turns(ArmLeft, static t => new(-4, 0, -8 - 2 * MathF.Sin(t * Tau)))
        .Turns(ArmRight, static t => new(-4, 0, 8 + 2 * MathF.Sin(t * Tau)))
        .Turns(ForearmLeft, static _ => new(-14, 0, 0))
        .Turns(ForearmRight, static _ => new(-14, 0, 0));

    public static AnimationClip Run => AnimationClip.Looping(0.62f)
        .Shifts(Hips, static t => new(0, 0.05f * MathF.Abs(MathF.Sin(t * Tau)) - 0.04f, 0))
        .Turns(Hips, static t => new(0, 8 * MathF.Sin(t * Tau), 0))
        .Turns(Spine, static t => new(12, -12 * MathF.Sin(t * Tau), 0))
        .Turns(Head, static t => new(-8, 4 * MathF.Sin(t * Tau), 0))
        .Turns(LegLeft, static t => new(-42 * MathF.Sin(t * Tau), 0, 0))
        .Turns(LegRight, static t => new(42 * MathF.Sin(t * Tau), 0, 0))
        .Turns(ShinLeft, static t => new(Knee(t), 0, 0))
        .Turns(ShinRight, static t => new(Knee(t + 0.5f), 0, 0))
        .Turns(ArmLeft, static t => new(46 * MathF.Sin(t * Tau), 0, -10))
        .Turns(ArmRight, static t => new(-46 * MathF.Sin(t * Tau), 0, 10))
        .Turns(ForearmLeft, static _ => new(-75, 0, 0))
        .Turns(ForearmRight, static _ => new(-75, 0, 0));

    public static AnimationClip Jump => AnimationClip.Once(0.45f)
        .Turns(LegLeft, static t => new(-55 * Rise(t), 0, 0))
        .Turns(LegRight, static t => new(-20 * Rise(t), 0, 0))
        .Turns(ShinLeft, static t => new(80 * Rise(t), 0, 0))
        .Turns(ShinRight, static t => new(50 * Rise(t), 0, 0))
        .Turns(ArmLeft, static t => new(-150 * Rise(t), 0, -20))
        .Turns(ArmRight, static t => new(-150 * Rise(t), 0, 20));

    public static AnimationClip Fall => AnimationClip.Looping(0.5f)
        .Turns(Spine, static _ => new(-10, 0, 0))
        .Turns(ArmLeft, static t => new(-160 + 20 * MathF.Sin(t * Tau), 0, -30))
        .Turns(ArmRight, static t => new(-160 - 20 * MathF.Sin(t * Tau), 0, 30))
        .Turns(LegLeft, static t => new(-25 * MathF.Sin(t * Tau), 0, -8))
        .Turns(LegRight, static t => new(25 * MathF.Sin(t * Tau), 0, 8))
        .Turns(ShinLeft, static _ => new(40, 0, 0))
        .Turns(ShinRight, static _ => new(40, 0, 0));

    public static AnimationClip Cheer => AnimationClip.Looping(0.7f)
        .Shifts(Hips, static t => new(0, 0.16f * MathF.Abs(MathF.Sin(t * MathF.PI)), 0))
        .Turns(Head, static _ => new(-12, 0, 0))
        .Turns(ArmLeft, static t => new(-165, 0, -25 - 15 * MathF.Sin(t * Tau)))
        .Turns(ArmRight, static t => new(-165, 0, 25 + 15 * MathF.Sin(t * Tau)))
        .Turns(ForearmLeft, static _ => new(-20, 0, 0))
        .Turns(ForearmRight, static _ => new(-20, 0, 0))
        .Turns(ShinLeft, static t => new(30 * MathF.Abs(MathF.Sin(t * MathF.PI)), 0, 0))
        .Turns(ShinRight, static t => new(30 * MathF.Abs(MathF.Sin(t * MathF.PI)), 0, 0));

    /// <summary>The right hand raised and waved from side to side, the other arm at rest.</summary>
    public static AnimationClip Wave => AnimationClip.Looping(0.8f)
        .Turns(Spine, static t => new(-2, 0, 3 * MathF.Sin(t * Tau)))
        .Turns(Head, static t => new(-6, 8 * MathF.Sin(t * Tau), 0))
        .Turns(ArmRight, static t => new(-150, 0, 30 + 12 * MathF.Sin(t * Tau)))
        .Turns(ForearmRight, static t => new(-15, 0, 35 * MathF.Sin(t * Tau)))
        .Turns(ArmLeft, static _ => new(-4, 0, -8))
        .Turns(ForearmLeft, static _ => new(-14, 0, 0));

    public static AnimationClip Hit => AnimationClip.Once(0.4f)
        .Turns(Spine, static t => new(-25 * Bump(t), 0, 0))
        .Turns(Head, static t => new(-20 * Bump(t), 0, 0))
        .Turns(ArmLeft, static t => new(-60 * Bump(t), 0, -40 * Bump(t)))
        .Turns(ArmRight, static t => new(-60 * Bump(t), 0, 40 * Bump(t)));

    public static AnimationClip Die => AnimationClip.Once(0.8f)
        .Shifts(Hips, static t => new(0, -0.72f * Rise(t), -0.35f * Rise(t)))
        .Turns(Hips, static t => new(-88 * Rise(t), 0, 0))
        .Turns(ArmLeft, static t => new(-100 * Rise(t), 0, -40 * Rise(t)))
        .Turns(ArmRight, static t => new(-100 * Rise(t), 0, 40 * Rise(t)))
        .Turns(LegLeft, static t => new(-15 * Rise(t), 0, -10 * Rise(t)))
        .Turns(LegRight, static t => new(-5 * Rise(t), 0, 10 * Rise(t)));

    public static AnimationClip Work => AnimationClip.Looping(0.6f)
        .Turns(Spine, static t => new(18 + 6 * MathF.Sin(t * Tau), 0, 0))
        .Turns(ArmRight, static t => new(-70 - 45 * MathF.Sin(t * Tau), 0, 8))
        .Turns(ForearmRight, static t => new(-40 + 30 * MathF.Sin(t * Tau), 0, 0))
        .Turns(ArmLeft, static _ => new(-45, 0, -10))
        .Turns(ForearmLeft, static _ => new(-60, 0, 0));

    public static AnimationClip Aim => AnimationClip.Looping(2)
        .Turns(Spine, static t => new(0, -20 + 2 * MathF.Sin(t * Tau), 0))
        .Turns(ArmRight, static _ => new(-90, 20, 0))
        .Turns(ArmLeft, static _ => new(-80, -30, 0))
        .Turns(ForearmLeft, static _ => new(-30, 0, 0));

    public static AnimationClip Shoot => AnimationClip.Once(0.3f)
        .Turns(Spine, static t => new(-6 * Bump(t), -20, 0))
        .Turns(ArmRight, static t => new(-90 - 25 * Bump(t), 20, 0))
        .Turns(ArmLeft, static _ => new(-80, -30, 0));

    /// <summary>Seated on a saddle at the hips, hands forward on a handlebar, feet on cranks a little below and ahead of the hips.</summary>
    public static AnimationClip Ride => AnimationClip.Looping(0.7f)
        .Turns(Spine, static t => new(28 + 2 * MathF.Sin(t * Tau * 2), 3 * MathF.Sin(t * Tau), 0))
        .Turns(Head, static _ => new(-24, 0, 0))
        .Turns(ArmLeft, static _ => new(-62, 0, -12))
        .Turns(ArmRight, static _ => new(-62, 0, 12))
        .Turns(ForearmLeft, static _ => new(-22, 0, 0))
        .Turns(ForearmRight, static _ => new(-22, 0, 0))
        .Turns(LegLeft, static t => new(-62 + 22 * MathF.Sin(t * Tau), 0, -4))
        .Turns(LegRight, static t => new(-62 - 22 * MathF.Sin(t * Tau), 0, 4))
        .Turns(ShinLeft, static t => new(78 + 26 * MathF.Sin(t * Tau + 1.2f), 0, 0))
        .Turns(ShinRight, static t => new(78 - 26 * MathF.Sin(t * Tau + 1.2f), 0, 0));

    private static AnimatorController Make() => new AnimatorController()
        .State("Idle", Idle)
        .State("Move", Run, speedFrom: "Speed")
        .State("Run", Run, speedFrom: "Speed")
        .State("Running", Run)
        .State("Jump", Jump, then: "Fall")
        .State("Fall", Fall)
        .State("Floating", Fall)
        .State("Victory", Cheer)
        .State("Cheer", Cheer)
        .State("Wave", Wave)
        .State("Damage", Hit, then: "Idle")
        .State("Hit", Hit, then: "Idle")
        .State("Die", Die)
        .State("Death", Die)
        .State("Work", Work)
        .State("Aim", Aim)
        .State("Shoot", Shoot, then: "Aim")
        .State("Ride", Ride, speedFrom: "CycleSpeed")
        .Switch("Idle", "Move", When.True("IsWalking"))
        .Switch("Idle", "Run", When.True("IsRunning"))
        .Switch("Idle", "Ride", When.True("IsRiding"))
        .FromAny("Victory", When.Trigger("Celebrate"))
        .FromAny("Wave", When.Trigger("Greet"))
        .FromAny("Hit", When.Trigger("Sulk"))
        .FromAny("Idle", When.Trigger("Rest"))
        // From the ground only: a rule may set it again in every step of the fall, which would start the fall over each time.
        .Transition("Idle", "Fall", When.Trigger("Falling"))
        .Transition("Move", "Fall", When.Trigger("Falling"))
        .Transition("Run", "Fall", When.Trigger("Falling"))
        .StartsIn("Idle");

    /// <summary>The knee bends most as the leg swings through.</summary>
    private static float Knee(float t) => 15 + 55 * MathF.Max(0, MathF.Sin(t * Tau + 0.6f));

    private static float Rise(float t) => 1 - (1 - t) * (1 - t);

    private static float Bump(float t) => MathF.Sin(MathF.Min(t, 1) * MathF.PI);
}
