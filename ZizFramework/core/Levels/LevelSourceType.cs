namespace ZizFramework.Core;

/// <summary>Where the <see cref="LevelManager"/> gets a level's data.</summary>
public enum LevelSourceType
{
    LoopData,

    /// <summary>From the list while it lasts, then from the generator.</summary>
    DataThenGenerator,
    Generator,
}
