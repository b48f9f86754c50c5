using static ZizKit.Figures.Bones;

namespace ZizGames.Simulation.GigCrew;

/// <summary>
/// How the band moves while the crew mixes: playing along, bobbing, when their channel is right; both arms pumping overhead when
/// they want more of it; palms pressing down, shaking their head, when they want less. Each state has a trigger of its own name.
/// </summary>
public static class GigCrewBand
{
    public const string Playing = "Playing";
    public const string ShowHigher = "ShowHigher";
    public const string ShowLower = "ShowLower";

    private const float Tau = MathF.Tau;

    private static readonly SceneLocal<AnimatorController> Made = new(static () => new AnimatorController()
        .State(Playing, Play, trigger: Playing)
        .State(ShowHigher, Higher, trigger: ShowHigher)
        .State(ShowLower, Lower, trigger: ShowLower)
        .StartsIn(Playing));

    /// <summary>One per scene, shared by the whole band.</summary>
    public static AnimatorController Controller => Made.Value;

    private static AnimationClip Play => AnimationClip.Looping(0.5f)
        .Shifts(Hips, static t => new(0, -0.03f * (1 - MathF.Cos(t * Tau)), 0))
        .Turns(Spine, static t => new(4, 0, 3 * MathF.Sin(t * Tau / 2)))
        .Turns(Head, static t => new(-6 + 10 * MathF.Sin(t * Tau), 0, 0))
        .Turns(ArmLeft, static _ => new(-50, 0, -12))
        .Turns(ForearmLeft, static _ => new(-70, 0, 0))
        .Turns(ArmRight, static _ => new(-35, 0, 14))
        .Turns(ForearmRight, static t => new(-55 + 25 * MathF.Sin(t * Tau), 0, 0));

    private static AnimationClip Higher => AnimationClip.Looping(0.6f)
        .Shifts(Hips, static t => new(0, 0.05f * MathF.Max(0, MathF.Sin(t * Tau)), 0))
        .Turns(Spine, static _ => new(-6, 0, 0))
        .Turns(Head, static _ => new(-14, 0, 0))
        .Turns(ArmLeft, static t => new(-160 + 14 * MathF.Sin(t * Tau), 0, -22))
        .Turns(ArmRight, static t => new(-160 + 14 * MathF.Sin(t * Tau), 0, 22))
        .Turns(ForearmLeft, static t => new(-15 - 15 * MathF.Sin(t * Tau), 0, 0))
        .Turns(ForearmRight, static t => new(-15 - 15 * MathF.Sin(t * Tau), 0, 0));

    private static AnimationClip Lower => AnimationClip.Looping(0.7f)
        .Turns(Spine, static _ => new(12, 0, 0))
        .Turns(Head, static t => new(6, 20 * MathF.Sin(t * Tau), 0))
        .Turns(ArmLeft, static t => new(-60 + 18 * MathF.Sin(t * Tau * 2), 0, -18))
        .Turns(ArmRight, static t => new(-60 + 18 * MathF.Sin(t * Tau * 2), 0, 18))
        .Turns(ForearmLeft, static _ => new(-25, 0, 0))
        .Turns(ForearmRight, static _ => new(-25, 0, 0));
}
