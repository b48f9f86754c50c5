/*
 * Reports a build error where code tests an entity for null without going through its == operator.
 * Initialize looks up the entity type once per compilation and registers Check for the operation
 * kinds that can hide such a test. Check names the form and finds the tested type, and Derives
 * decides whether that type is an entity.
 */
using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace ZizAnalyzers;

/// <summary>A destroyed entity equals null only under == and !=. This refuses the null tests that go around those operators.</summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class DestroyedNullAnalyzer : DiagnosticAnalyzer
{
    /// <summary>
    /// The message takes the form of the test as {0} and the name of the tested type as {1}; Check
    /// must pass them in that order.
    /// </summary>
    private static readonly DiagnosticDescriptor Rule = new(
        id: "ZIZ001",
        title: "Null test that misses destroyed things",
        messageFormat: "'{0}' takes a destroyed {1} for a live one; compare it with == null or != null",
        category: "Correctness",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(Rule);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        // Check may run on several threads at once, so it must keep no mutable state.
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            // A project that does not know the entity type registers nothing and costs no further
            // work.
            if (start.Compilation.GetTypeByMetadataName("ZizEngine.Objects.Entity") is not { } entity)
                return;

            start.RegisterOperationAction(
                operation => Check(operation, entity),
                OperationKind.ConditionalAccess,
                OperationKind.Coalesce,
                OperationKind.CoalesceAssignment,
                OperationKind.ConstantPattern,
                OperationKind.RecursivePattern);
        });
    }

    private static void Check(OperationAnalysisContext context, INamedTypeSymbol entity)
    {
        // The type is taken from the side being tested, so in a ?? b only a counts. The constant
        // pattern inside "is not null" arrives here too, and is reported as "is null".
        var (form, tested) = context.Operation switch
        {
            IConditionalAccessOperation access => ("?.", access.Operation.Type),
            ICoalesceOperation coalesce => ("??", coalesce.Value.Type),
            ICoalesceAssignmentOperation assignment => ("??=", assignment.Target.Type),
            IConstantPatternOperation { Value.ConstantValue: { HasValue: true, Value: null } } pattern => ("is null", pattern.InputType),
            IRecursivePatternOperation pattern when IsNullTest(pattern) => ("is { }", pattern.InputType),
            _ => ("", null),
        };

        // The type is null for the default arm and for operands that have none.
        if (tested is not null && Derives(tested, entity))
            context.ReportDiagnostic(Diagnostic.Create(Rule, context.Operation.Syntax.GetLocation(), form, tested.Name));
    }

    // A pattern that narrows the type asks what a thing is, not whether it is there.
    private static bool IsNullTest(IRecursivePatternOperation pattern) =>
        SymbolEqualityComparer.Default.Equals(pattern.MatchedType, pattern.InputType);

    private static bool Derives(ITypeSymbol type, INamedTypeSymbol entity)
    {
        // A type parameter has no useful base chain, so its constraints are searched: T counts
        // when it is constrained to a class derived from the entity.
        if (type is ITypeParameterSymbol parameter)
            return parameter.ConstraintTypes.Any(constraint => Derives(constraint, entity));

        // The climb through base types ends with false when none is left, as at object or an
        // interface.
        return SymbolEqualityComparer.Default.Equals(type, entity) || (type.BaseType is { } parent && Derives(parent, entity));
    }
}
