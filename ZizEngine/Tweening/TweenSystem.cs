/*
 * Keeps the list of tweens and steps the outermost ones once a frame, by scaled or real time as
 * each asks; a sequence passes time on to its own steps. It also hands out one shared claim for
 * each target and property, so that tweens on the same property can settle which of them writes.
 * Dead and joined tweens stay in the list until the end of the frame's pass.
 */
namespace ZizEngine.Tweening;

/// <summary>Advances the tweens in the order they were made, after the frame's routines.</summary>
public sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> _tweens = [];
    private readonly Dictionary<(Entity Target, string Property), PropertyClaim> _claims = [];

    /// <summary>The tweens and outermost sequences that are alive, playing or not.</summary>
    public int Count => _tweens.Count(static tween => tween.IsAlive && tween.Root == tween);

    internal void Add(Tween tween) => _tweens.Add(tween);

    internal bool IsTweening(Entity target)
    {
        foreach (var tween in _tweens)
        {
            if (ReferenceEquals(tween.Target, target) && tween.IsPlaying)
                return true;
        }

        return false;
    }

    /// <summary>Visits the target's own tweens, but none that the visit itself starts.</summary>
    internal void ForEachOf(Entity target, Action<Tween> visit)
    {
        // The count is taken before the loop, so tweens that a visit adds at the end are not
        // reached.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (ReferenceEquals(tween.Target, target) && tween.Root == tween)
                visit(tween);
        }
    }

    internal PropertyClaim Share(Entity target, string property)
    {
        if (!_claims.TryGetValue((target, property), out var claim))
            _claims[(target, property)] = claim = new PropertyClaim(target, property);

        // Each call needs one matching Release, since the claim is forgotten when its last user
        // lets go.
        claim.Users++;
        return claim;
    }

    internal void Release(PropertyClaim claim)
    {
        if (--claim.Users == 0)
            _claims.Remove(claim.Key);
    }

    protected internal override void Advance()
    {
        var scaled = Time.Delta;
        var real = Time.UnscaledDelta;
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsAlive)
                tween.Kill();
            else if (tween.Root == tween)
                Advance(tween, tween.UsesRealTime ? real : scaled);
        }

        // Removal waits until the loop is over, so indexes stay valid while callbacks run. Joined
        // tweens leave because their root advances them.
        _tweens.RemoveAll(static tween => tween.IsKilled || tween.Root != tween);
    }

    /// <summary>A tween without a target belongs to the scene that started it.</summary>
    protected internal override void SceneUnloaded()
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == null)
                tween.Kill();
        }
    }

    private static void Advance(Tween tween, float seconds)
    {
        try
        {
            tween.Advance(seconds);
        }
        catch (Exception exception)
        {
            // A tween that throws is killed alone, and the others still advance this frame.
            tween.Kill();
            Log.Fault(exception, tween.Target);
        }
    }
}
