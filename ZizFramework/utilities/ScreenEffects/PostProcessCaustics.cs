namespace ZizFramework.Utilities;

/// <summary>Lays rippling underwater light over the picture. The scene sets its shader.</summary>
public sealed class PostProcessCaustics : PostProcessBase;
