/*
 * Runs HouseRulesAnalyzer over small sources compiled in memory, where the verdict depends on the
 * file's path and the assembly's name. Each test wraps an expression or statement in a source and
 * hands it to Diagnose, which adds a kit assembly and a scene file to refer to and returns the
 * distinct ids reported.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace ZizAnalyzers.Tests;

public sealed class HouseRulesAnalyzerTests
{
    /// <summary>
    /// Compiled into an assembly of its own named ZizKit. Twice is an extension method, so
    /// "3.Twice()" reaches the kit without naming it.
    /// </summary>
    private const string Kit = """
        namespace ZizKit.Theming;
        public static class Colors { public static int Red => 1; public static int Twice(this int value) => 2 * value; }
        """;

    /// <summary>
    /// Joins the compilation under test as a second file in the Scene folder, so only its path sets
    /// it apart from Helper, which a rules file may use.
    /// </summary>
    private const string Scene = """
        namespace ZizGames.Sample;
        public static class SampleLevels { public static int Count => 5; }
        """;

    [Theory]
    [InlineData("Rules/Door.cs", "ZizKit.Theming.Colors.Red", "ZIZ002")]
    [InlineData("Rules/Door.cs", "3.Twice()", "ZIZ002")]
    [InlineData("Rules/Door.cs", "SampleLevels.Count", "ZIZ002")]
    [InlineData("Rules/Door.cs", "System.Math.Max(1, 2)", "")]
    [InlineData("Rules/Door.cs", "Helper.One", "")]
    [InlineData("Scene/DoorScene.cs", "ZizKit.Theming.Colors.Red + SampleLevels.Count", "")]
    public async System.Threading.Tasks.Task Rules_use_neither_the_kit_nor_the_scene_code(string file, string expression, string refused)
    {
        // The using directive stands in the accepted cases as well, so importing the kit's
        // namespace must not be reported by itself.
        var source = $$"""
            using ZizKit.Theming;
            namespace ZizGames.Sample;
            static class Helper { public static int One => 1; }
            sealed class Door { int Read() => {{expression}}; }
            """;

        Assert.Equal(refused == "" ? [] : [refused], await Diagnose("ZizGames.Sample", (file, source)));
    }

    /// <summary>
    /// Only a bare value thrown away counts: discarding the result of a call or a sum passes, as
    /// does the "_" in a deconstruction.
    /// </summary>
    [Theory]
    [InlineData("Scene/SampleGame.cs", "_ = templates;", "ZIZ003")]
    [InlineData("Scene/SampleGame.cs", "_ = templates.ToString();", "")]
    [InlineData("Scene/SampleGame.cs", "var (_, b) = (1, 2); _ = b + 1;", "")]
    [InlineData("Rules/Door.cs", "_ = templates;", "")]
    public async System.Threading.Tasks.Task Scene_code_does_not_silence_an_unused_value(string file, string statement, string refused)
    {
        var source = $$"""
            namespace ZizGames.Sample;
            static class Build { static void Compose(object templates) { {{statement}} } }
            """;

        Assert.Equal(refused == "" ? [] : [refused], await Diagnose("ZizGames.Sample", (file, source)));
    }

    [Fact]
    public async System.Threading.Tasks.Task A_games_tests_are_not_held_to_it()
    {
        // The same read of Colors.Red under Rules/ is refused in the ZizGames.Sample assembly.
        var source = "namespace ZizGames.Tests; sealed class Check { int Read() => ZizKit.Theming.Colors.Red; }";

        Assert.Empty(await Diagnose("ZizGames.Tests", ("Rules/Check.cs", source)));
    }

    private static async System.Threading.Tasks.Task<string[]> Diagnose(string assembly, params (string File, string Source)[] files)
    {
        var references = new List<MetadataReference> { MetadataReference.CreateFromFile(typeof(object).Assembly.Location) };
        var kit = CSharpCompilation.Create("ZizKit", [CSharpSyntaxTree.ParseText(Kit)], references, new(OutputKind.DynamicallyLinkedLibrary));
        using var image = new MemoryStream();
        Assert.True(kit.Emit(image).Success);
        references.Add(MetadataReference.CreateFromImage(image.ToArray()));

        var trees = files.Select(static each => CSharpSyntaxTree.ParseText(each.Source, path: $"/game/Sample/{each.File}"))
            .Append(CSharpSyntaxTree.ParseText(Scene, path: "/game/Sample/Scene/SampleLevels.cs"));
        var compilation = CSharpCompilation.Create(assembly, trees, references, new(OutputKind.DynamicallyLinkedLibrary));
        // A name that failed to bind could leave the analyzer silent and let an accepted case pass
        // for nothing, so the sample must compile first.
        Assert.Empty(compilation.GetDiagnostics().Where(static each => each.Severity == DiagnosticSeverity.Error));

        var diagnostics = await compilation.WithAnalyzers([new HouseRulesAnalyzer()]).GetAnalyzerDiagnosticsAsync();
        // One expression may be reported at several of its nodes; the tests ask only which rules
        // spoke.
        return [.. diagnostics.Select(static each => each.Id).Distinct()];
    }
}
