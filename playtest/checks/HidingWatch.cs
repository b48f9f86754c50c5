using ZizPlaytest.Playing;

namespace ZizPlaytest.Checks;

/// <summary>
/// Watches a level as it plays for what hides a marked thing longer than a glance. Words that rise past the player or a coin that
/// crosses a target on its way to the balance are gone before a person has looked for what lies under them; a hint, a pill or words
/// that stand over it are not. It looks now and then while nothing hides, and closely while something does, to time it.
/// </summary>
public sealed class HidingWatch
{
    /// <summary>Seconds that a marked thing may lie hidden before a person who looks for it misses it.</summary>
    public const float Glance = 0.3f;

    /// <summary>Frames between looks while nothing hides, and while something does.</summary>
    private const int Seldom = 10, Closely = 5;

    /// <summary>What hides now, with the moment it began to.</summary>
    private readonly Dictionary<string, (float Since, string Moment)> _hiding = [];

    private readonly HashSet<string> _told = [];
    private int _frame;

    /// <summary>What hid a marked thing longer than a glance, once each, with the moment it began.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>Looks at the screen if it is time to; says whether it looked.</summary>
    public bool Look(Moment moment)
    {
        if (moment.Kind != MomentKind.Play || ++_frame % (_hiding.Count > 0 ? Closely : Seldom) != 0)
            return false;

        var now = ScreenLayout.Hiding().ToHashSet();
        foreach (var gone in _hiding.Keys.Where(each => !now.Contains(each)).ToList())
        {
            _hiding.Remove(gone);
            _told.Remove(gone);
        }

        foreach (var each in now)
        {
            if (!_hiding.TryGetValue(each, out var since))
                _hiding[each] = (moment.Seconds, $"{moment.Seconds:0.0} s into level {moment.Level}");
            else if (moment.Seconds - since.Since >= Glance && _told.Add(each))
                Faults.Add($"{since.Moment}: {each}, for longer than a glance");
        }

        return true;
    }
}
