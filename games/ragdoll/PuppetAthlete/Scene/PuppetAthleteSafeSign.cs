namespace ZizGames.Ragdoll.PuppetAthlete;

/// <summary>
/// While the runner poses, says "Safe!" in place of the posing hint once he stands inside some ray and the defender of none of the
/// rays he is in would reach any part of him, the pose settled; the hint comes back as soon as a part is dragged into a reach again.
/// </summary>
public sealed class PuppetAthleteSafeSign : Component
{
    public SceneObject Sign = null!;
    public SceneObject Hint = null!;

    private readonly List<PuppetAthlete_Ray> _rays = [];

    public bool IsSafe { get; private set; }

    private PuppetAthlete_IKcontroller? Athlete => PuppetAthlete_Core.Instance != null ? PuppetAthlete_Core.Instance.PlayerIK : null;

    protected override void LateUpdate()
    {
        if (_rays.Count == 0 && Transform.Parent != null)
            Transform.Root.SceneObject.CollectInChildren(_rays, includeInactive: true);

        var (held, reached) = (false, false);
        foreach (var ray in _rays)
        {
            if (!ray.Enabled || !ray.SceneObject.IsActive)
                continue;

            // Only a ray that holds him counts: the next wall's defenders stand in lanes he may be in now.
            if (ray.Entered == 0)
                continue;

            held = true;
            reached |= ray.IsReaching;
        }

        var athlete = Athlete;
        IsSafe = held && !reached && athlete != null && athlete.IsPoseSettled;
        if (Sign.IsActive != IsSafe)
            Sign.SetActive(IsSafe);
        if (Hint.IsActive == IsSafe)
            Hint.SetActive(!IsSafe);
    }
}
