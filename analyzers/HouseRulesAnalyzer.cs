/*
 * Checks the code of game projects as it compiles and reports two kinds of error. Initialize looks
 * at the assembly's name once per compilation and registers the callbacks for a game alone.
 * CheckName then visits names outside Scene folders and reports those that bind to the kit or to
 * scene types, while CheckDiscard visits assignments inside Scene folders. Both tell the two sides
 * apart by file path, through IsScene.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace ZizAnalyzers;

/// <summary>
/// The rules of a game know the engine and the framework only, so that a scene can be rebuilt, and a game tested, without them
/// changing. In a game's project, a file inside a <c>Scene</c> folder is scene code; every other file holds rules.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class HouseRulesAnalyzer : DiagnosticAnalyzer
{
    /// <summary>
    /// Compared with the whole name of the assembly that declares a symbol, so a longer name that
    /// merely begins this way does not match.
    /// </summary>
    private const string Kit = "ZizKit";

    public static readonly DiagnosticDescriptor RulesUseScene = new(
        id: "ZIZ002",
        title: "Rules that speak of the kit or the scene",
        messageFormat: "Rules may not use '{0}' of {1}: give the rule a field or a wired event, and let Scene/ fill it or answer it",
        category: "Design",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public static readonly DiagnosticDescriptor Silencer = new(
        id: "ZIZ003",
        title: "A value silenced instead of used",
        messageFormat: "'_ = {0};' only hides that '{0}' is not used: use it, or take it away",
        category: "Design",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    /// <summary>
    /// A descriptor must be listed here before it may be reported; the compiler host treats an
    /// unlisted one as an analyzer failure.
    /// </summary>
    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(RulesUseScene, Silencer);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        // Callbacks may run at the same time on several threads, which holds as long as they stay
        // static and share no mutable state.
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            if (!IsGame(start.Compilation.AssemblyName))
                return;

            // Roslyn gives a name with type arguments, such as List<int>, its own node kind, so
            // both kinds are needed.
            start.RegisterSyntaxNodeAction(CheckName, SyntaxKind.IdentifierName, SyntaxKind.GenericName);
            start.RegisterSyntaxNodeAction(CheckDiscard, SyntaxKind.SimpleAssignmentExpression);
        });
    }

    /// <summary>A game's own project; its tests are not games.</summary>
    private static bool IsGame(string? assembly) =>
        assembly != null && assembly.StartsWith("ZizGames.", StringComparison.Ordinal) && !assembly.EndsWith(".Tests", StringComparison.Ordinal);

    /// <summary>
    /// The slashes on both sides make it a whole folder name, case included: Keg/Scene/Draw.cs
    /// matches, Keg/Scenes/Draw.cs does not.
    /// </summary>
    private static bool IsScene(SyntaxTree tree) =>
        tree.FilePath.Replace('\\', '/').IndexOf("/Scene/", StringComparison.Ordinal) >= 0;

    private static void CheckName(SyntaxNodeAnalysisContext context)
    {
        // An import by itself uses nothing. In a longer import the inner names pass this test, but
        // they bind to namespaces and drop out below.
        if (IsScene(context.Node.SyntaxTree) || context.Node.Parent is QualifiedNameSyntax { Parent: UsingDirectiveSyntax })
            return;

        var symbol = context.SemanticModel.GetSymbolInfo(context.Node, context.CancellationToken).Symbol;
        if (symbol is null or INamespaceSymbol)
            return;

        if (symbol.ContainingAssembly?.Name == Kit)
            context.ReportDiagnostic(Diagnostic.Create(RulesUseScene, context.Node.GetLocation(), symbol.Name, "the kit"));
        else if (IsDeclaredInScene(symbol))
            context.ReportDiagnostic(Diagnostic.Create(RulesUseScene, context.Node.GetLocation(), symbol.Name, "the scene code"));
    }

    private static bool IsDeclaredInScene(ISymbol symbol)
    {
        var type = symbol as INamedTypeSymbol ?? symbol.ContainingType;
        // A type from a referenced assembly has no source here. Without this return the loop would
        // have nothing to refute and would call it scene code.
        if (type is null || type.DeclaringSyntaxReferences.Length == 0)
            return false;

        // A partial type is scene code when each of its parts is: one part in a rules file makes
        // it usable from rules.
        foreach (var declaration in type.DeclaringSyntaxReferences)
        {
            if (!IsScene(declaration.SyntaxTree))
                return false;
        }

        return true;
    }

    /// <summary>Refuses <c>_ = name;</c> in scene code: a discarded call keeps its effect, a discarded name has none.</summary>
    private static void CheckDiscard(SyntaxNodeAnalysisContext context)
    {
        var assignment = (AssignmentExpressionSyntax)context.Node;
        if (!IsScene(context.Node.SyntaxTree) || assignment.Parent is not ExpressionStatementSyntax)
            return;

        // The right side must be a bare name, so discarding a call or a member access passes.
        if (assignment.Left is not IdentifierNameSyntax { Identifier.ValueText: "_" } || assignment.Right is not IdentifierNameSyntax name)
            return;

        // An underscore can also be a real variable or field, and assigning to that is no discard;
        // the semantic model tells them apart.
        if (context.SemanticModel.GetSymbolInfo(assignment.Left, context.CancellationToken).Symbol is IDiscardSymbol)
            context.ReportDiagnostic(Diagnostic.Create(Silencer, assignment.GetLocation(), name.Identifier.ValueText));
    }
}
