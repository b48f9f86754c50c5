namespace ZizPlaytest.Playing;

/// <summary>What a pilot is told to do with a level.</summary>
public enum Player
{
    Win,
    Lose,

    /// <summary>Presses only the buttons that start and end levels.</summary>
    Idle,

    /// <summary>Plays to win with the hand of someone new to the game: later and less exactly than a person who knows it.</summary>
    Novice,

    /// <summary>Acts at random, and presses pause, restart and home at random moments too.</summary>
    Random,
}
