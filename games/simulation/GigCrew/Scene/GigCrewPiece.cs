namespace ZizGames.Simulation.GigCrew;

/// <summary>A stage piece: its id, its place on the stage, the size of its footprint, and the mixing channel of whoever plays it.</summary>
public sealed record GigCrewPiece(string ID, Vector3 Place, Vector2 Size, string Channel, Color Color)
{
    public static readonly GigCrewPiece Drums = new("Drums", new(0, 0, 2.3f), new(1.6f, 1.2f), "Drums", Colors.Red);
    public static readonly GigCrewPiece Mic = new("Mic", new(0, 0, 0.5f), new(0.6f, 0.6f), "Vocals", Colors.Pink);
    public static readonly GigCrewPiece Keys = new("Keys", new(-2.2f, 0, 1.2f), new(1.2f, 0.7f), "Keys", Colors.Purple);
    public static readonly GigCrewPiece Amp = new("Amp", new(2.2f, 0, 1.2f), new(1.0f, 0.7f), "Guitar", Colors.Orange);

    public static readonly GigCrewPiece[] All = [Drums, Mic, Keys, Amp];

    /// <summary>The mixing desk's channels from left to right, as the band stands seen from the desk.</summary>
    public static readonly GigCrewPiece[] Desk = [Keys, Drums, Mic, Amp];
}
