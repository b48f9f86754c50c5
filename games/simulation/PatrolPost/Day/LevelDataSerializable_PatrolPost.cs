namespace ZizGames.Simulation.PatrolPost;

/// <summary>One working day on the roadside: its road, how many stops make it, and who drives by.</summary>
public sealed class LevelDataSerializable_PatrolPost : LevelDataBaseSerializable
{
    /// <summary>The day's road, police car, lanes and points.</summary>
    public PatrolPostLevelDefinition LevelTemplate = null!;

    public int StopCount = 2;

    /// <summary>Element k - 1 rules stop number k; later stops fall back to the chances below.</summary>
    public StopDefinition[] PresetStops = [];

    /// <summary>0 to 1.</summary>
    public float ChanceToDisobeyCommands;

    /// <summary>0 to 1: the laptop shows the plate as wanted.</summary>
    public float ChanceIsCriminal;

    public List<PatrolPostRandomDriver> AvailableDrivers = [];

    /// <summary>First names printed on licences.</summary>
    public static readonly string[] MaleNames =
    [
        "James", "John", "Robert", "Michael", "William", "David", "Richard", "Joseph", "Thomas", "Charles",
        "Daniel", "Matthew", "Anthony", "Mark", "Donald", "Steven", "Paul", "Andrew", "Joshua", "Kenneth",
        "Kevin", "Brian", "George", "Timothy", "Ronald", "Edward", "Jason", "Jeffrey", "Ryan", "Jacob",
        "Gary", "Nicholas", "Eric", "Jonathan", "Stephen", "Larry", "Justin", "Scott", "Brandon", "Benjamin",
        "Samuel", "Gregory", "Alexander", "Frank", "Patrick", "Raymond", "Jack", "Dennis", "Jerry", "Tyler",
        "Aaron", "Jose", "Adam", "Nathan", "Henry", "Douglas", "Zachary", "Peter", "Kyle", "Ethan",
        "Walter", "Noah", "Jeremy", "Christian", "Keith", "Roger", "Terry", "Gerald", "Harold", "Sean",
        "Austin", "Carl", "Arthur", "Lawrence", "Dylan", "Jesse", "Jordan", "Bryan", "Billy", "Joe",
        "Bruce", "Gabriel", "Logan", "Albert", "Willie", "Alan", "Juan", "Wayne", "Elijah", "Randy",
        "Roy", "Vincent", "Ralph", "Eugene", "Russell", "Bobby", "Mason", "Philip", "Louis", "Oscar",
    ];

    public PatrolPostRandomDriver GetRandomDriver() => AvailableDrivers[Random.Range(0, AvailableDrivers.Count)];
}
