/*
 * Holds one layer's weight, transitions and states, the latter looked up by name hash in list
 * order.
 */
namespace ZizEngine.Animation;

/// <summary>A state machine of a controller. It starts in its first state.</summary>
internal sealed class AnimatorLayer(float weight)
{
    public float Weight => weight;
    public List<AnimatorState> States { get; } = [];
    public List<Transition> Transitions { get; } = [];

    public AnimatorState? Find(int hash)
    {
        foreach (var state in States)
        {
            if (state.Hash == hash)
                return state;
        }

        return null;
    }

    public void Put(AnimatorState state)
    {
        // Replacing keeps the index, so redefining the first state leaves it the one the layer
        // starts in.
        if (Find(state.Hash) is { } replaced)
            States[States.IndexOf(replaced)] = state;
        else
            States.Add(state);
    }
}
