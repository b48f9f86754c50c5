namespace ZizGames.Simulation.PitchPanel;

/// <summary>Which test a product gets; the value indexes the tester's tools and the panel's instruction texts.</summary>
public enum PitchPanelProductType
{
    /// <summary>Struck with the hammer.</summary>
    Indestructable = 0,

    /// <summary>Held in the flame.</summary>
    Noncombustible = 1,

    /// <summary>Scrubbed with the cleaning tool.</summary>
    Cleaning = 2,
}
