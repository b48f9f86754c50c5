namespace ZizGames.Ragdoll.PuppetAthlete;

/// <summary>
/// A glowing danger volume over an enemy's path. While any of the athlete's colliders is inside it turns red and time slows; when he
/// has left it and every other ray, slow motion ends and the ray goes out for good.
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

    private static PuppetAthlete_IKcontroller? Athlete
    {
        get
        {
            var core = PuppetAthlete_Core.Instance;
            return core != null && core.PlayerIK != null ? core.PlayerIK : null;
        }
    }
}
