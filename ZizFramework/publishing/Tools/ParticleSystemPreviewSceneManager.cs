namespace ZizFramework.Publishing;

/// <summary>Marks the effect gallery scene.</summary>
public sealed class ParticleSystemPreviewSceneManager : Component;
