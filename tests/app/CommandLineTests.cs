/*
 * Runs the built app to its end in a process of its own and checks its exit code and standard
 * error. Wrong arguments must end with 2, and a display that does not answer with 3.
 */
namespace ZizArcade.Tests;

public sealed class CommandLineTests
{
    /// <summary>
    /// With no server at this display, a command line accepted by mistake ends with another code
    /// instead of opening a window.
    /// </summary>
    private static readonly Dictionary<string, string?> NoDisplay = new() { ["DISPLAY"] = ":9999" };

    /// <summary>
    /// The bar separates arguments, so "--data-dir|" passes an empty second one. 99999999999 does
    /// not fit an int and is refused as no number, while 2147483647 fits and is refused by the
    /// game's count of levels.
    /// </summary>
    [Theory]
    [InlineData("KegFloat|--level|x", "--level takes a whole number from 1, not \"x\".")]
    [InlineData("KegFloat|--level|0", "--level takes a whole number from 1, not \"0\".")]
    [InlineData("KegFloat|--level|99999999999", "--level takes a whole number from 1, not \"99999999999\".")]
    [InlineData("KegFloat|--level|2147483647", "--level takes a whole number from 1 to 10: KegFloat has 10 levels.")]
    [InlineData("KegFloat|--level|11", "--level takes a whole number from 1 to 10: KegFloat has 10 levels.")]
    [InlineData("--level|3", "--level needs a GAME to set it for.")]
    [InlineData("--seed|1.5", "--seed takes a whole number from -2147483648 to 2147483647, not \"1.5\".")]
    [InlineData("--data-dir|", "--data-dir takes the path of a folder, not \"\".")]
    public void A_wrong_command_line_is_refused_in_plain_words(string arguments, string sentence)
    {
        var (code, errors) = TheApp.Run(arguments.Split('|'), NoDisplay);

        Assert.Equal(2, code);
        Assert.Contains(sentence, errors);
        Assert.DoesNotContain("System.", errors);
    }

    [Fact]
    public void Without_a_display_the_display_is_asked_twice_and_the_window_library_says_why()
    {
        var data = Directory.CreateTempSubdirectory("ziz-app").FullName;
        try
        {
            var (code, errors) = TheApp.Run(["--data-dir", data], NoDisplay);

            Assert.Equal(3, code);
            // Standard error is compared whole, so the notice of the second try may stand only in
            // the log.
            Assert.Equal("There is no display to open a window on. The window library said: X11: Failed to open display :9999", errors.Trim());
            Assert.Contains("The display :9999 did not answer; trying once more.", File.ReadAllText(Path.Combine(data, Saves.LogName)));
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }
}
