/*
 * Checks how a language id is picked, from Unix locale variables or from a list of preferred
 * languages, with en-US when neither gives one.
 */
namespace ZizEngine.Tests.Storage;

public sealed class LocaleTests
{
    /// <summary>
    /// LC_ALL goes before LC_MESSAGES, and that before LANG. LANGUAGE overrides the result only if
    /// a locale is set and is not C or POSIX. Encoding and modifier are dropped, so sr_RS@latin
    /// becomes sr-RS.
    /// </summary>
    [Theory]
    [InlineData("", "", "es_ES.UTF-8", "", "es-ES")]
    [InlineData("", "ru_RU.UTF-8", "de_DE.UTF-8", "", "ru-RU")]
    [InlineData("pt_BR.UTF-8", "ru_RU.UTF-8", "", "", "pt-BR")]
    [InlineData("", "", "fr_FR.UTF-8", "es:en", "es")]
    [InlineData("", "", "C.UTF-8", "es:en", "en-US")]
    [InlineData("", "", "C", "", "en-US")]
    [InlineData("POSIX", "", "es_ES.UTF-8", "", "en-US")]
    [InlineData("", "", "", "es", "en-US")]
    [InlineData("", "", "sr_RS@latin", "", "sr-RS")]
    public void The_language_of_a_unix_desktop_is_that_of_its_locale_variables(string all, string messages, string lang, string languages, string id)
    {
        var variables = new Dictionary<string, string> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang, ["LANGUAGE"] = languages };

        Assert.Equal(id, Locale.FirstOf(Locale.UnixLanguages(name => variables.GetValueOrDefault(name))));
    }

    [Theory]
    [InlineData(new[] { "es-MX", "en-US" }, "es-MX")]
    [InlineData(new[] { "ru" }, "ru")]
    [InlineData(new string[0], "en-US")]
    public void The_language_of_windows_and_macos_is_the_first_that_the_user_prefers(string[] preferred, string id) =>
        Assert.Equal(id, Locale.FirstOf(preferred));
}
