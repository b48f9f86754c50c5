namespace ZizEngine.Drawing;

/// <summary>So many particles at once, so many seconds into each cycle.</summary>
public readonly record struct ParticleBurst(int Count, float Time = 0);
