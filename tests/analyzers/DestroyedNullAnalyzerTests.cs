/*
 * Compiles a small sample in memory around one expression per case, runs DestroyedNullAnalyzer
 * over it and compares the reported ids. The refused forms are null tests by pattern or null
 * operator on a Door; the accepted ones use ==, test for a type, or look at a string.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;

namespace ZizAnalyzers.Tests;

public sealed class DestroyedNullAnalyzerTests
{
    [Theory]
    [InlineData("door is null", true)]
    [InlineData("door is not null", true)]
    [InlineData("door is { } found", true)]
    [InlineData("door is { IsOpen: true }", true)]
    [InlineData("door switch { null => 0, _ => 1 }", true)]
    [InlineData("door?.IsOpen", true)]
    [InlineData("door ?? thing", true)]
    [InlineData("door ??= new Door()", true)]
    [InlineData("generic?.ToString()", true)]
    [InlineData("door == null", false)]
    [InlineData("thing is Door", false)]
    [InlineData("thing is Door { IsOpen: true }", false)]
    [InlineData("text?.Length ?? 0", false)]
    [InlineData("text is null", false)]
    public async System.Threading.Tasks.Task Only_null_tests_that_miss_a_destroyed_entity_are_refused(string expression, bool refused)
    {
        // T is constrained to Door, so the generic case checks that a type parameter counts as an
        // entity through its constraint.
        var source = $$"""
            namespace ZizEngine.Objects;
            class Entity;
            class Door : Entity
            {
                public bool IsOpen = true;
                object Test<T>(Door door, Entity thing, T generic, string text) where T : Door => {{expression}};
            }
            """;
        var compilation = CSharpCompilation.Create(
            "Sample",
            [CSharpSyntaxTree.ParseText(source)],
            [MetadataReference.CreateFromFile(typeof(object).Assembly.Location)],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));

        // This returns the compiler's diagnostics too, so an expression that does not compile
        // fails its case.
        var diagnostics = await compilation.WithAnalyzers([new DestroyedNullAnalyzer()]).GetAllDiagnosticsAsync();

        // The whole sequence is compared: a refused expression must be reported exactly once.
        Assert.Equal(refused ? ["ZIZ001"] : [], diagnostics.Select(diagnostic => diagnostic.Id));
    }
}
