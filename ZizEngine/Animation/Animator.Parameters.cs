/*
 * Keeps floats, integers, bools and triggers in one table of floats keyed by name hash, so a name
 * means the same value whichever type reads it. Setters end in the float setter, getters in the
 * float getter.
 */
namespace ZizEngine.Animation;

public sealed partial class Animator
{
    private readonly Dictionary<int, float> _parameters = [];

    public float GetFloat(string name) => GetFloat(Hash(name));

    /// <summary>
    /// A set value, even 0, hides the controller's default; with neither, or without a controller,
    /// the result is 0.
    /// </summary>
    public float GetFloat(int hash) =>
        _parameters.TryGetValue(hash, out var value) || (Controller?.Defaults.TryGetValue(hash, out value) ?? false) ? value : 0;

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    /// <summary>A value that is not finite, such as a speed divided by a top speed of 0, counts as 0.</summary>
    public void SetFloat(int hash, float value) => _parameters[hash] = float.IsFinite(value) ? value : 0;

    public int GetInteger(string name) => GetInteger(Hash(name));

    /// <summary>
    /// Truncates toward zero, so 2.9 reads as 2; integers beyond 16,777,216 may be rounded when
    /// stored.
    /// </summary>
    public int GetInteger(int hash) => (int)GetFloat(hash);

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetInteger(int hash, int value) => SetFloat(hash, value);

    public bool GetBool(string name) => GetBool(Hash(name));

    public bool GetBool(int hash) => GetFloat(hash) != 0;

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public void SetBool(int hash, bool value) => SetFloat(hash, value ? 1 : 0);

    public void SetTrigger(string name) => SetBool(name, true);

    public void SetTrigger(int hash) => SetBool(hash, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public void ResetTrigger(int hash) => SetBool(hash, false);
}
