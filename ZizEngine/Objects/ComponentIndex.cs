/*
 * Keeps a linked chain of components for each exact class, with the links stored in the components
 * themselves, and answers searches by type from those chains. Add appends and Remove unlinks,
 * neither walking the chain. First and Collect ask Matching for the chains whose class fits the
 * wanted type, a list that is cached until ChainOf meets a new class.
 */
namespace ZizEngine.Objects;

/// <summary>Every component outside the templates, chained by class in authoring order, so that a search visits only what can match.</summary>
internal sealed class ComponentIndex
{
    private readonly SlotTable _chainsByClass = new();
    private readonly List<Chain> _chains = [];
    private readonly Dictionary<Type, List<Chain>> _matches = [];

    public void Add(Component component)
    {
        var chain = ChainOf(component.Class);
        component.PreviousOfClass = chain.Last;
        if (chain.Last is null)
            chain.First = component;
        else
            chain.Last.NextOfClass = component;
        chain.Last = component;
        chain.Count++;
    }

    public void Remove(Component component)
    {
        var chain = ChainOf(component.Class);
        // Each neighbour's link, or the chain's end where there is no neighbour, is pointed past
        // the component. Taking A from A, B, C makes B the first and clears its previous link. The
        // component must be in the chain.
        var (previous, next) = (component.PreviousOfClass, component.NextOfClass);
        (previous is null ? ref chain.First : ref previous.NextOfClass) = next;
        (next is null ? ref chain.Last : ref next.PreviousOfClass) = previous;
        component.PreviousOfClass = component.NextOfClass = null;
        chain.Count--;
    }

    public int CountOf(ComponentClass componentClass) => ChainOf(componentClass).Count;

    public T? First<T>(bool includeInactive) where T : class
    {
        Component? oldest = null;
        foreach (var chain in Matching(typeof(T)))
        {
            var component = chain.First;
            while (component is not null && !includeInactive && !component.SceneObject.IsActiveInHierarchy)
                component = component.NextOfClass;
            // Chains run in serial order, so the first eligible component of each is its oldest.
            // With 3 and 8 in one chain, 5 in another and 3 inactive, 8 meets 5 and 5 wins.
            if (component is not null && (oldest is null || component.Serial < oldest.Serial))
                oldest = component;
        }

        return oldest as T;
    }

    public void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        found.Clear();
        var chains = Matching(typeof(T));
        foreach (var chain in chains)
        {
            for (var component = chain.First; component is not null; component = component.NextOfClass)
            {
                if (includeInactive || component.SceneObject.IsActiveInHierarchy)
                    found.Add((T)(object)component);
            }
        }

        // A single chain is already in authoring order; several are joined end to end and need
        // sorting.
        if (chains.Count > 1)
            found.Sort(static (a, b) => ((Component)(object)a).Serial - ((Component)(object)b).Serial);
    }

    private List<Chain> Matching(Type wanted)
    {
        if (!_matches.TryGetValue(wanted, out var chains))
            _matches[wanted] = chains = FindChains(wanted);
        return chains;
    }

    private List<Chain> FindChains(Type wanted) => _chains.FindAll(chain => wanted.IsAssignableFrom(chain.Type));

    private Chain ChainOf(ComponentClass componentClass)
    {
        if (_chainsByClass[componentClass.Slot] is Chain known)
            return known;

        var chain = new Chain(componentClass.Type);
        _chainsByClass[componentClass.Slot] = chain;
        _chains.Add(chain);
        // Cached lists were built without this chain and would miss its components.
        _matches.Clear();
        return chain;
    }

    private sealed class Chain(Type type)
    {
        public readonly Type Type = type;
        public Component? First;
        public Component? Last;
        public int Count;
    }
}
