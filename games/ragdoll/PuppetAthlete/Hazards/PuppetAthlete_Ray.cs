namespace ZizGames.Ragdoll.PuppetAthlete;

/// <summary>
/// A glowing danger volume over an enemy's path. While any of the athlete's colliders is inside it time slows, and it glows red as long
/// as some part of him is within its defender's reach, or <see cref="Clear"/> once every part is posed out of it; when he has left it
/// and every other ray, slow motion ends and the ray goes out for good. The volume that slows time is a little wider than the reach,
/// so that time slows before a hand is in it, but the beam shows the reach itself.
/// </summary>
public sealed class PuppetAthlete_Ray : Component, ITriggerEnter, ITriggerExit
{
    public const string PlayerTag = "Player";

    public MeshRenderer Ray = null!;
    public Material Good = null!;
    public Material Bad = null!;

    /// <summary>The athlete's colliders inside this ray.</summary>
    public int Entered;

    public BoxCollider PlayerCollider = null!;

    /// <summary>The defender whose lane the ray lies along; with <see cref="Clear"/>, its look tells whether he would reach the runner.</summary>
    public PuppetAthlete_Enemy? Defender;

    /// <summary>The ray's look while the athlete is inside it but clear of its defender's reach.</summary>
    public Material? Clear;

    /// <summary>Whether its defender would reach some part of the runner as they meet.</summary>
    public bool IsReaching => Defender != null && Athlete != null && Defender.Reaches(Athlete);

    public void OnTriggerEnter(Collider other)
    {
        var athlete = Athlete;
        if (!Enabled || other.SceneObject.Tag != PlayerTag || athlete == null)
            return;

        Ray.SharedMaterial = Bad;
        Entered += 1;
        athlete.RaysOnPlayer += 1;
        athlete.EnterAttackZone();
    }

    public void OnTriggerExit(Collider other)
    {
        var athlete = Athlete;
        if (!Enabled || other.SceneObject.Tag != PlayerTag || athlete == null)
            return;

        Entered -= 1;
        athlete.RaysOnPlayer -= 1;
        if (Entered != 0)
            return;

        Ray.SharedMaterial = Good;
        if (athlete.RaysOnPlayer != 0)
            return;

        athlete.ExitSlowMo();
        PlayerCollider.Enabled = false;
        SceneObject.SetActive(false);
        Enabled = false;
    }

    /// <summary>
    /// After the pose has moved the limbs this frame, the look follows whether the defender would reach him; until the pose has
    /// settled it stays red, for the limbs are still easing out into it.
    /// </summary>
    protected override void LateUpdate()
    {
        if (Entered > 0 && Clear != null && Defender != null && Athlete != null)
            Ray.SharedMaterial = Athlete.IsPoseSettled && !IsReaching ? Clear : Bad;
    }

    private static PuppetAthlete_IKcontroller? Athlete
    {
        get
        {
            var core = PuppetAthlete_Core.Instance;
            return core != null && core.PlayerIK != null ? core.PlayerIK : null;
        }
    }
}
