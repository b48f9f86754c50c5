namespace ZizPlaytest.Playing;

public enum MomentKind
{
    Menu,
    Play,

    /// <summary>The frame after the level was won or lost.</summary>
    Outcome,

    /// <summary>Buttons being pressed between levels.</summary>
    Between,
}

/// <summary>Where in a run a frame was played.</summary>
public readonly record struct Moment(MomentKind Kind, int Level = 0, float Seconds = 0)
{
    public static Moment Menu => new(MomentKind.Menu);

    public static Moment Between => new(MomentKind.Between);
}
