/*
 * Start wires both optional fields to SetPlayerName, which stores the name, saves it to the
 * preferences and raises the change event. The listener of that event writes the name back into
 * whichever field differs, so an edit in one field reaches the other, and a name set from code
 * reaches both.
 */
namespace ZizFramework.Interface;

/// <summary>Keeps the player's name, which all games share, in step with the fields that edit it.</summary>
public sealed class PlayerNameManager : Component
{
    public const string PPKey_PlayerName = "PlayerName";

    private const string DefaultName = "Player";

    public string PlayerName = DefaultName;
    public readonly SafeEvent<string> OnPlayerNameChanged = new();
    public TextInput? PlayerNameInputField;
    public TextInput? PlayerNameInputField_RichText;

    public static PlayerNameManager Instance => Scene.Single<PlayerNameManager>()!;

    private IEnumerable<TextInput> Fields => new[] { PlayerNameInputField, PlayerNameInputField_RichText }.Where(input => input != null)!;

    public void SetPlayerName(string name)
    {
        PlayerName = name;
        Preferences.Shared.SetString(PPKey_PlayerName, name);
        OnPlayerNameChanged.Invoke(name);
    }

    public void OnPlayerNameChangedListener(string playerName)
    {
        // Skips the field that was just typed in, and writes without notifying, so that the update
        // does not run back into SetPlayerName.
        foreach (var input in Fields.Where(input => input.Text != playerName))
            input.SetWithoutNotify(playerName);
    }

    protected override void Start()
    {
        foreach (var input in Fields)
            input.OnValueChanged.AddListener(SetPlayerName);

        // Added before the stored name is set, so that this first call fills the fields too.
        OnPlayerNameChanged.AddListener(OnPlayerNameChangedListener);
        SetPlayerName(Preferences.Shared.GetString(PPKey_PlayerName, DefaultName));
    }
}
