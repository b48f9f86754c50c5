namespace ZizEngine.Sound;

/// <summary>What can change about a voice while it plays. At pitch 0 it falls silent and holds its place.</summary>
public readonly record struct VoiceSettings(float Volume = 1, float Pitch = 1, bool Loop = false);
