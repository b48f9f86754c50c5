/*
 * Copies edited developer options into live components by reflection. It listens to the options
 * controller from its creation, if there is one by then. For each edit, the first entry of
 * ReflectionNamesList names the type and the second the field; FindType resolves the type, the
 * scene supplies the target, and the field is set on it.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace ZizFramework.Publishing;

/// <summary>
/// Writes each edited value that asks for it straight into a public field of the first active component of the named type.
/// Any failure is logged and goes no further.
/// </summary>
public sealed class DeveloperOptionsReflectionValueChangeController : Component
{
    protected override void WhenCreated()
    {
        var controller = DeveloperOptionsController.Instance;
        if (controller != null)
            controller.OnAnyPropertyChanged.AddListener(OnAnyPropertyChanged);
    }

    private static void OnAnyPropertyChanged(DeveloperOptionsDataSerializableBase property)
    {
        try
        {
            // An unknown type, or no instance in the scene, ends the write silently; a missing
            // field is an error and is logged.
            var type = FindType(property.ReflectionNamesList[0]);
            if (type == null)
                return;

            if (!typeof(Component).IsAssignableFrom(type) && !type.IsInterface)
                throw new ArgumentException($"{type.FullName} cannot be searched for in the scene.");

            // Instances of derived types match too, and only the first match is written.
            var target = Scene.FindAll<Component>().Find(type.IsInstanceOfType);
            if (target == null)
                return;

            var field = type.GetField(property.ReflectionNamesList[1], BindingFlags.Public | BindingFlags.Instance)
                ?? throw new MissingFieldException(type.FullName, property.ReflectionNamesList[1]);
            // Throws when the value does not fit the field, such as a float for an int field; the
            // catch below logs it.
            field.SetValue(target, property.GetCurrentValueAsObject());
        }
        catch (Exception exception)
        {
            Log.Error($"{exception.GetType().Name}: {exception.Message}");
        }
    }

    /// <summary>Among the program's own assemblies, by full name.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026:RequiresUnreferencedCode", Justification = "What is looked for is a component of the arcade, whose assemblies the app keeps whole.")]
    [UnconditionalSuppressMessage("Trimming", "IL2073:UnrecognizedReflectionPattern", Justification = "What is looked for is a component of the arcade, whose assemblies the app keeps whole.")]
    [return: DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicFields)]
    public static Type? FindType(string fullName)
    {
        // Only assemblies loaded by now are searched, and the first one that has the name wins.
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.IsDynamic)
                continue;

            var type = assembly.GetType(fullName, throwOnError: false);
            if (type != null)
                return type;
        }

        return null;
    }
}
