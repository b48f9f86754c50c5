namespace ZizEngine.Controls;

/// <summary>What happened to the buttons, keys and pointer over a stretch of time: a frame, or since the last physics step.</summary>
internal struct InputEdges
{
    public UInt128 Pressed;
    public UInt128 Released;
    public Vector2 Move;

    public void Add(in InputEdges later)
    {
        Pressed |= later.Pressed;
        Released |= later.Released;
        Move += later.Move;
    }
}
