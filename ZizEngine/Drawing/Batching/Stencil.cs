namespace ZizEngine.Drawing;

/// <summary>A batch's part in masking.</summary>
public enum Stencil : byte
{
    None,

    /// <summary>Marks the pixels that it covers and shows nothing.</summary>
    Set,

    /// <summary>Takes the marks away again.</summary>
    Erase,

    Inside,
    Outside,
}
