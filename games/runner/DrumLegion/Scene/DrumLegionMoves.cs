using static ZizKit.Figures.Bones;

namespace ZizGames.Runner.DrumLegion;

/// <summary>
/// The drummer's motions: a run underneath, and over it, on a layer of the arms and body, the seven attacks that "HandAttacks"
/// calls (1 and 2 a stick from either side, 3 a kick, 4 both sticks, 5 a jumping kick, 6 a spinning sweep, 7 the great leap) and
/// the fall of a defeat at −1. The attack layer's rest puts "HandAttacks" back to 0.
/// </summary>
public static class DrumLegionMoves
{
    private const float AttackSeconds = 0.36f;

    public static AnimatorController Controller()
    {
        var reset = new DrumLegion_StateMachineIntReset();
        var controller = new AnimatorController()
            .State("Run", FigureClips.Run)
            .State("Defeat", FigureClips.Die)
            .FromAny("Defeat", When.Is("HandAttacks", -1))
            .StartsIn("Run")
            .Layer()
            .State("Ready", AnimationClip.Looping(1))
            .OnEnter("Ready", reset.OnStateEnter)
            .StartsIn("Ready");
        for (var attack = 1; attack <= 7; attack++)
            controller.State($"Attack{attack}", Attack(attack), then: "Ready").FromAny($"Attack{attack}", When.Is("HandAttacks", attack));
        return controller;
    }

    private static AnimationClip Attack(int attack) => attack switch
    {
        1 => Strike(right: true),
        2 => Strike(right: false),
        3 => Kick(jump: 0),
        4 => AnimationClip.Once(AttackSeconds)
            .Turns(Spine, static t => new(14 * Bump(t), 0, 0))
            .Turns(ArmLeft, static t => new(-150 * Bump(t), 0, -10))
            .Turns(ArmRight, static t => new(-150 * Bump(t), 0, 10))
            .Turns(ForearmLeft, static t => new(-30 * Bump(t), 0, 0))
            .Turns(ForearmRight, static t => new(-30 * Bump(t), 0, 0)),
        5 => Kick(jump: 0.35f),
        6 => AnimationClip.Once(AttackSeconds * 1.2f)
            .Turns(Spine, static t => new(8, 360 * Rise(t), 0))
            .Turns(ArmLeft, static _ => new(-20, 0, -80))
            .Turns(ArmRight, static _ => new(-20, 0, 80)),
        _ => AnimationClip.Once(AttackSeconds * 1.5f)
            .Shifts(Hips, static t => new(0, 0.55f * Bump(t), 0))
            .Turns(Spine, static t => new(-18 * Bump(t), 0, 0))
            .Turns(Head, static t => new(-10 * Bump(t), 0, 0))
            .Turns(ArmLeft, static t => new(-175 * Bump(t), 0, -25 * Bump(t)))
            .Turns(ArmRight, static t => new(-175 * Bump(t), 0, 25 * Bump(t)))
            .Turns(ShinLeft, static t => new(70 * Bump(t), 0, 0))
            .Turns(ShinRight, static t => new(70 * Bump(t), 0, 0)),
    };

    private static AnimationClip Strike(bool right)
    {
        var (arm, forearm, side) = right ? (ArmRight, ForearmRight, 1f) : (ArmLeft, ForearmLeft, -1f);
        return AnimationClip.Once(AttackSeconds)
            .Turns(Spine, t => new(10 * Bump(t), -side * 18 * Bump(t), 0))
            .Turns(arm, t => new(-160 * Raise(t), 0, side * 12))
            .Turns(forearm, t => new(-40 * Raise(t), 0, 0));
    }

    private static AnimationClip Kick(float jump) => AnimationClip.Once(AttackSeconds)
        .Shifts(Hips, t => new(0, jump * Bump(t), 0))
        .Turns(Spine, static t => new(-14 * Bump(t), 0, 0))
        .Turns(LegRight, static t => new(-95 * Bump(t), 0, 0))
        .Turns(ShinRight, static t => new(20 * (1 - Bump(t)), 0, 0))
        .Turns(ArmLeft, static t => new(-60 * Bump(t), 0, -30))
        .Turns(ArmRight, static t => new(30 * Bump(t), 0, 30));

    /// <summary>Up fast and down hard: the stick is raised over the first third and comes down on the rest.</summary>
    private static float Raise(float t) => t < 0.33f ? t / 0.33f : MathF.Max(0, 1 - (t - 0.33f) / 0.67f * 1.6f) * 0.9f + 0.1f * (1 - t);

    private static float Bump(float t) => MathF.Sin(MathF.Min(t, 1) * MathF.PI);

    private static float Rise(float t) => 1 - (1 - t) * (1 - t);
}
