using System.Diagnostics.CodeAnalysis;

namespace ZizFramework.Publishing;

/// <summary>Chooses the row template for each kind of tuning value.</summary>
public sealed class DeveloperOptionsViewDataMappingController : Component
{
    public List<ViewDataMapping> ViewDataMappingList = [];

    /// <summary>The full names that <see cref="ViewDataMapping.TypeName"/> may take: every concrete, non-generic kind of value.</summary>
    public static IReadOnlyList<string> TypeNameChoices { get; } = KindsOfValue();

    public SceneObject? GetTemplateForType(Type type) => ViewDataMappingList.Find(mapping => mapping.TypeName == type.FullName)?.Template;

    [UnconditionalSuppressMessage("Trimming", "IL2026:RequiresUnreferencedCode", Justification = "The framework's assembly is kept whole by the app.")]
    private static string[] KindsOfValue() =>
    [
        .. typeof(DeveloperOptionsDataSerializableBase).Assembly.GetTypes()
            .Where(static type => type.IsSubclassOf(typeof(DeveloperOptionsDataSerializableBase)) && !type.IsAbstract && !type.IsGenericType)
            .Select(static type => type.FullName!)
            .Order(StringComparer.Ordinal),
    ];
}
