/*
 * Keeps a separate clock for each racing runner inside the zone. Entering starts the clock and the
 * melting state, each physics step advances it and may take one cube, and leaving or ceasing to
 * race ends both through Forget.
 */
namespace ZizGames.Runner.PileClash;

/// <summary>A zone of the track that eats a runner's bottom cube every <see cref="TimePerCube"/> seconds, down to the runner's floor.</summary>
public sealed class PileClashMeltingArea : Component, ITriggerEnter, ITriggerStay, ITriggerExit
{
    public float TimePerCube = 0.5f;

    /// <summary>
    /// Seconds since each runner's last lost cube; a runner has an entry only while this zone has
    /// it marked as melting.
    /// </summary>
    private readonly Dictionary<PileClashEntityController, float> _entitySet = [];

    public void OnTriggerEnter(Collider other)
    {
        if (!other.TryGetInParents(out PileClashEntityController? runner) || _entitySet.ContainsKey(runner) || !runner.IsRacing)
            return;

        _entitySet[runner] = 0;
        runner.SetIsMelting(true);
    }

    public void OnTriggerStay(Collider other)
    {
        if (!other.TryGetInParents(out PileClashEntityController? runner) || !_entitySet.TryGetValue(runner, out var time))
            return;
        if (!runner.IsRacing)
        {
            // Dropping the entry here makes the later exit do nothing.
            Forget(runner);
            return;
        }

        time += Time.FixedDelta;
        if (time > TimePerCube && runner.CurrentStackItemCount >= runner.LoseStackItemsOverTimeMinCurrentStackItemCount)
        {
            runner.ChangeStackItemCount(-1, false, false, false);
            // Subtracting keeps the remainder, so 0.6 s against 0.5 carries 0.1 into the next
            // cube.
            time -= TimePerCube;
        }

        _entitySet[runner] = time;
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.TryGetInParents(out PileClashEntityController? runner) && _entitySet.ContainsKey(runner))
            Forget(runner);
    }

    private void Forget(PileClashEntityController runner)
    {
        _entitySet.Remove(runner);
        runner.SetIsMelting(false);
    }
}
