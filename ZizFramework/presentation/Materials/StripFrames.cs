namespace ZizFramework.Presentation;

/// <summary>Gives material copies different frames of a texture strip.</summary>
internal static class StripFrames
{
    /// <summary>No two copies get the same frame; more copies than frames is an error of the scene.</summary>
    public static void Deal(List<Material> copies, Vector2 offsetVector, int frameCount)
    {
        var frames = new List<int>();
        frames.FillWithIndices(frameCount);
        foreach (var copy in copies)
            copy.MainTextureOffset = offsetVector * frames.RemoveAtRandomIndexAndReturn() / frameCount;
    }
}
