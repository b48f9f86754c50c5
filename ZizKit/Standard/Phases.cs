namespace ZizKit.Standard;

/// <summary>
/// The scene side of levels played in phases: each phase stands on a site object of its own, takes the finger through a drag input
/// of its own, and ends on its Next button or, for the last, with the win. The phase machine lists the phases in order.
/// </summary>
public static class Phases
{
    /// <summary>A drag input for the phase alone, on a child of <paramref name="site"/> named after what it moves.</summary>
    public static GameplayBehaviourInputManagerDraggable DragInput(this SceneObject site, string name) =>
        site.Child($"{name} Input").Add(new GameplayBehaviourInputManagerDraggable());

    /// <summary>
    /// Adds <paramref name="state"/> to <paramref name="site"/> as the phase <paramref name="id"/>, which its Next button ends, with
    /// <paramref name="children"/> in the order they are set up. The phase updates its children, so none of them updates itself.
    /// </summary>
    public static T Phase<T>(this SceneObject site, string id, T state, params GameplayBehaviourBaseUpdateable[] children)
        where T : GameplayBehaviourBaseState =>
        site.Phase(id, state, site.Add<GameplayBehaviourBaseStateNextEvaluator>(), children);

    /// <summary>As <see cref="Phase{T}(SceneObject, string, T, GameplayBehaviourBaseUpdateable[])"/>, for the last phase: its Next wins the level.</summary>
    public static T LastPhase<T>(this SceneObject site, string id, T state, params GameplayBehaviourBaseUpdateable[] children)
        where T : GameplayBehaviourBaseState =>
        site.Phase(id, state, site.Add<GameplayBehaviourBaseStateWinEvaluator>(), children);

    /// <summary>As <see cref="Phase{T}(SceneObject, string, T, GameplayBehaviourBaseUpdateable[])"/>, ended by <paramref name="ends"/>.</summary>
    public static T Phase<T>(this SceneObject site, string id, T state, GameplayBehaviourBaseStateNextEvaluator ends, params GameplayBehaviourBaseUpdateable[] children)
        where T : GameplayBehaviourBaseState
    {
        state.ID = id;
        state.NextEvaluator = ends;
        state.GameplayBehaviourList = [.. children];
        return site.Add(state);
    }
}
