namespace ZizEngine.Drawing;

public enum StripFacing
{
    Camera,

    /// <summary>Lies in its transform's XY plane.</summary>
    Local,

    /// <summary>Lies flat, facing up: paths and skid marks.</summary>
    Up,
}
