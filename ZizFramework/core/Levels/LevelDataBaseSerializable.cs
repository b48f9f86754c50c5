namespace ZizFramework.Core;

/// <summary>The record of one level. It belongs to its asset or generator, and games only read it.</summary>
public abstract class LevelDataBaseSerializable;
