namespace ZizKit.Catalogue;

/// <summary>The shelves of the picker, in the order it shows them. A game's family is the project it lives in.</summary>
public enum Family
{
    Vehicle,
    Simulation,
    Runner,
    Combat,
    Puzzle,
    Skill,
    Painting,
    Ragdoll,

    /// <summary>The developer's own scenes, shown only to a developer.</summary>
    Tools,
}
