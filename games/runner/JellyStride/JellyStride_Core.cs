namespace ZizGames.Runner.JellyStride;

/// <summary>Builds each level from its template under itself, and takes it down again with the camera put back where it started.</summary>
public sealed class JellyStride_Core : LevelTemplateCore<JellyStride_Core, JellyStride_Player>;
