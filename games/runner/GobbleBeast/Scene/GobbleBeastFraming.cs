namespace ZizGames.Runner.GobbleBeast;

/// <summary>
/// Draws the running camera back and up as the monster grows, a stage at a time and with its size, so that a big monster and the
/// street ahead of it stay in the picture, and keeps the duel's camera on the side of the monster towards the middle of the street, so
/// that a monster that meets the boss by a pavement is not watched from inside the houses beyond it.
/// </summary>
public sealed class GobbleBeastFraming : Component
{
    /// <summary>How much further back the camera rides at each stage.</summary>
    private static readonly float[] StageReach = [1, 1.25f, 1.5f];

    public GobbleBeast_MonsterGrowth Growth = null!;
    public GobbleBeast_Player Player = null!;

    /// <summary>Share of the way to the wanted reach closed each second.</summary>
    public float Ease = 2.5f;

    /// <summary>Where the duel's camera stands from a monster left of the middle, and its pitch and its turn towards the boss, in degrees.</summary>
    public static readonly Vector3 FightOffset = new(7, 7, -7);

    public const float FightPitch = 24, FightYaw = 38;

    private float _reach = 1;

    protected override void LateUpdate()
    {
        if (!Player.Enabled || Player._camera == null)
            return;

        var side = Transform.Position.X > 0 ? -1 : 1;
        var fight = Player.CameraHolderFight;
        if (fight != null && MathF.Sign(fight.LocalPosition.X) != side)
        {
            fight.LocalPosition = FightOffset with { X = side * FightOffset.X };
            fight.LocalEulerAngles = new Vector3(FightPitch, -side * FightYaw, 0);
        }

        var stage = StageReach[Math.Clamp(Growth.EvolutionNr, 0, StageReach.Length - 1)];
        var wanted = stage * (1 + 0.5f * (Transform.LocalScale.X - 1));
        _reach = Maths.Lerp(_reach, wanted, Maths.Clamp01(Ease * Time.Delta));
        // The monster's follow has put the camera at its one distance behind; this pulls it further along the same line.
        Player._camera.Position -= Player._cameraDistance * (_reach - 1);
    }
}
