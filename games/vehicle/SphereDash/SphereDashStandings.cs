namespace ZizGames.Vehicle.SphereDash;

/// <summary>
/// Ranks the balls by the waypoints that each has passed in order, and then by how near each is to its next, and writes the player's
/// place into <see cref="SphereDashCore.PlayerPlace"/> each step, where the finish reads it.
/// </summary>
public sealed class SphereDashStandings : Component
{
    public SphereDashCore Core = null!;

    /// <summary>Shows the place during the race, if there is one.</summary>
    public Label? PlaceText;

    /// <summary>The words around the place: a key whose text takes the place as {0} and the number of balls as {1}.</summary>
    public string PlaceKey = "";

    private readonly List<SphereDashRacer> _racers = [];
    private int _shownPlace;
    private int _shownCount;

    /// <summary>Of the balls on the track now, counting the player's.</summary>
    public int RacerCount => _racers.Count;

    protected override void FixedUpdate()
    {
        Scene.FindAll(_racers);
        SphereDashRacer? player = null;
        foreach (var racer in _racers)
        {
            if (racer.IsPlayer)
                player = racer;
        }

        if (player == null)
            return;

        var place = 1;
        foreach (var racer in _racers)
        {
            if (racer != player && racer.IsAheadOf(player))
                place++;
        }

        Core.PlayerPlace = place;
        Show(place, _racers.Count);
    }

    private void Show(int place, int count)
    {
        if (PlaceText == null || (place == _shownPlace && count == _shownCount))
            return;

        (_shownPlace, _shownCount) = (place, count);
        PlaceText.Text = PlaceKey.Length > 0 && LocalizationRuntimeManager.HasRawInstance
            ? LocalizationRuntimeManager.Instance.GetCurrentLanguageValueForKey(PlaceKey, this, place, count)
            : FormattableString.Invariant($"{place}/{count}");
    }
}
