/*
 * Checks how texts are read from resource files, which language is picked, and how labels and
 * lookups get their text. LoadTexts registers the files, adds a manager with three languages and
 * returns one label bound to a key, so a test can judge the language by that label alone. The
 * device language is an engine option, so it has to be set by a Restart before LoadTexts.
 */
namespace ZizFramework.Tests.Interface;

public sealed class LocalizationTests : LevelCycleTest
{
    /// <summary>
    /// Covers the file format: a # comment, blank lines, spaces around key and text that are
    /// trimmed, _newline_ for a line break, a lone $ for the key itself, and numbered places for
    /// arguments.
    /// </summary>
    private const string English = "# screens\n\nUI_gameplay_level ;; Level \nUI_bye;;See you_newline_soon\nUI_self;;$\nUI_score;;{0} of {1}\n";
    private const string German = "UI_gameplay_level;;Stufe\nUI_score;;{0} von {1}\n";
    private const string Portuguese = "UI_gameplay_level;;Nível\n";

    private static LocalizationRuntimeManager Localization => LocalizationRuntimeManager.Instance;

    /// <summary>
    /// Case and the choice of hyphen or underscore do not matter, and a region without an entry of
    /// its own falls back on its language: DE_at gives German. An unknown language gives English.
    /// </summary>
    [Theory]
    [InlineData("en-US", "Level")]
    [InlineData("de-DE", "Stufe")]
    [InlineData("DE_at", "Stufe")]
    [InlineData("pt-BR", "Nível")]
    [InlineData("pt_PT", "Nível")]
    [InlineData("xx-YY", "Level")]
    [InlineData("", "Level")]
    public void Texts_appear_in_the_device_language_or_else_in_the_default_one(string device, string shown)
    {
        Restart(Engine.Options with { LocaleId = device });
        var label = LoadTexts();

        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void A_chosen_language_reaches_the_labels_at_once_and_is_remembered()
    {
        var label = LoadTexts(mode: LanguageDetectionMode.ChosenAndSave);
        Assert.Equal("Level", label.Text);

        Localization.SetLanguage("de");
        // No frame runs in between, so SetLanguage must update the label before it returns.
        Assert.Equal("Stufe", label.Text);

        Restart();
        // The second load uses the same mode and never calls SetLanguage, so German can come just
        // from the saved choice.
        label = LoadTexts(mode: LanguageDetectionMode.ChosenAndSave);
        Assert.Equal("Stufe", label.Text);
        Assert.Equal("de", Preferences.Shared.GetString(SaveLoadManager.LANGUAGE_KEY));
    }

    [Fact]
    public void A_text_file_keeps_its_first_text_of_a_key_and_skips_what_it_cannot_read()
    {
        // Four faulty lines: a key already read from the other file, a line without a delimiter,
        // one without a key, and one with three parts. The log counts lines from 1, and its
        // "content = 3" is the number of parts.
        LoadTexts(extraEnglish: "UI_gameplay_level;;Again\nno delimiter here\n;;UI_orphan\nUI_three;;a;;b\n");

        Assert.Equal("See you\nsoon", Localization.GetCurrentLanguageValueForKey("UI_bye"));
        Assert.Equal("UI_self", Localization.GetCurrentLanguageValueForKey("UI_self"));
        Assert.Equal("Level", Localization.GetCurrentLanguageValueForKey("UI_gameplay_level"));
        var errors = Logged(LogLevel.Error);
        // A repeated key is logged as an error too, although its text calls it a warning.
        Assert.Contains(errors, line => line.StartsWith("Warning line in file extra\" line 1 ") && line.Contains("already present with value = \"Level\""));
        Assert.Contains(errors, line => line.StartsWith("Invalid line in file extra\" line 2 ") && line.Contains("not a comment (#)"));
        Assert.Contains(errors, line => line.StartsWith("Invalid line in file extra\" line 4 ") && line.EndsWith("content = 3"));
    }

    /// <summary>
    /// Too few arguments give the text back unformatted, and a missing key gives the key itself.
    /// The first case also shows that the standard files load without an error.
    /// </summary>
    [Theory]
    [InlineData("UI_score", new object[] { 3, 5 }, "3 of 5", false)]
    [InlineData("UI_score", new object[] { 3 }, "{0} of {1}", true)]
    [InlineData("UI_missing", new object[] { 3 }, "UI_missing", true)]
    [InlineData("UI_missing", new object[0], "UI_missing", true)]
    public void A_missing_key_or_too_few_arguments_give_a_fall_back_and_a_log_line(string key, object[] arguments, string shown, bool logs)
    {
        LoadTexts();

        // Without arguments the plain overload is called, so the missing key is tried through
        // both.
        var text = arguments.Length == 0
            ? Localization.GetCurrentLanguageValueForKey(key)
            : Localization.GetCurrentLanguageValueForKey(key, null, arguments);

        Assert.Equal(shown, text);
        Assert.Equal(logs, Logged(LogLevel.Error).Count > 0);
    }

    private static LocalizationDataManager Languages(LanguageDetectionMode mode = LanguageDetectionMode.LanguageID) => new()
    {
        LanguageDetectionMode = mode,
        ResourcesFolderPrefix = "Texts/",
        LanguageDataList =
        [
            new() { LanguageID = "en", RootFolderLocation = "en", LanguageIDsList = ["en"] },
            new() { LanguageID = "de", RootFolderLocation = "de", LanguageIDsList = ["de"], SystemLanguage = DeviceLanguage.German },
            new() { LanguageID = "pt", RootFolderLocation = "pt", LanguageIDsList = ["pt-br", "pt"], SystemLanguage = DeviceLanguage.Portuguese },
        ],
    };

    /// <summary>
    /// Each path is ResourcesFolderPrefix followed by a language's RootFolderLocation. The extra
    /// file lies one folder deeper, so finding it shows that subfolders are read as well.
    /// </summary>
    private static void AddFiles(string extraEnglish)
    {
        Resources.AddText("Texts/en/screens", English);
        if (extraEnglish.Length > 0)
            Resources.AddText("Texts/en/screens2/extra", extraEnglish);

        Resources.AddText("Texts/de/screens", German);
        Resources.AddText("Texts/pt/screens", Portuguese);
    }

    private RichLabel LoadTexts(LanguageDetectionMode mode = LanguageDetectionMode.LanguageID, string extraEnglish = "")
    {
        RichLabel label = null!;
        LoadGame(game =>
        {
            // The files come before the manager and the label, so the texts are there by the time
            // either looks for them.
            AddFiles(extraEnglish);
            game.Add(new LocalizationRuntimeManager { LocalizationDataManager = Languages(mode) });
            label = new SceneObject("Label").Add<RichLabel>();
            label.SceneObject.Add(new LocalizationUITextAssign { ContentKey = "UI_gameplay_level", UseUIText = false, RichTextText = label });
        });
        return label;
    }
}
