using System.Globalization;

namespace ZizGames.Runner.TrailWeaver;

/// <summary>
/// Turns sideways drags into degrees of turn: a drag across the whole screen is 180 degrees times the screen's shape factor, to the
/// right positive. It gathers them until they are taken, in play or not.
/// </summary>
public sealed class TrailWeaver_SverweInput : Component
{
    /// <summary>Degrees of this frame; 0 while not dragging.</summary>
    public float DeltaX;

    private float _lastPosX;
    private float _percentage;
    private float _percentage2;
    private float _acValue;

    /// <summary>The degrees gathered since they were last taken, left in place: the turn that the next waypoint will make.</summary>
    public float Gathered => _acValue;

    /// <summary>The degrees gathered since the last call, which starts the gathering again.</summary>
    public float GetAccomulatedValue()
    {
        var value = _acValue;
        _acValue = 0;
        return value;
    }

    /// <summary>Taller screens turn less for a drag of their width. Wider ones than the ladder knows turn as the lowest rung does.</summary>
    public static float ScreenFactor(float heightOverWidth) => heightOverWidth switch
    {
        >= 2.3f => 1,
        >= 1.7f => 1.26f,
        >= 1.5f => 1.35f,
        _ => 1.43f,
    };

    protected override void WhenCreated()
    {
        var r = (float)Screen.Height / Screen.Width;
        _percentage = ScreenFactor(r);
        _percentage2 = 100f / Screen.Width;
        foreach (var number in (float[])[_percentage, _percentage2, r, Screen.Height, Screen.Width])
            Log.Info(number.ToString(CultureInfo.InvariantCulture));
    }

    protected override void Update()
    {
        var x = Input.PointerPosition.X;
        if (Input.WasPressed())
            (DeltaX, _lastPosX) = (0, x);

        if (Input.IsHeld() || Input.WasPressed())
        {
            var d = _percentage * ((x - _lastPosX) * _percentage2 * 1.8f);
            DeltaX = d;
            _acValue += d;
            _lastPosX = x;
        }

        if (Input.WasReleased())
            DeltaX = 0;
    }
}
