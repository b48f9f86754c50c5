/*
 * Finds a type by name, takes the first scene component that fits it, and calls a method or sets
 * an integer on it. The three public actions go through OnTarget, which does the search and logs
 * any exception, so they need no checks of their own.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace ZizFramework.Publishing;

/// <summary>Buttons that call a method, and set a field or a property, of the first component of a named type, by reflection.</summary>
[UnconditionalSuppressMessage("Trimming", "IL2026:RequiresUnreferencedCode", Justification = "What is looked for is a component of the arcade, whose assemblies the app keeps whole.")]
[UnconditionalSuppressMessage("Trimming", "IL2075:UnrecognizedReflectionPattern", Justification = "What is looked for is a component of the arcade, whose assemblies the app keeps whole.")]
public sealed class TestReflection : Component
{
    public string ComponentName = "ComponentName";

    public string MethodName = "MethodName";

    public string FieldName = "FieldName";

    public string PropertyName = "PropertyName";

    public int FieldIntValue = 1;

    public int PropertyIntValue = 1;

    /// <summary>
    /// The empty type list selects the public overload without parameters. A name that matches
    /// nothing gives null, and the resulting exception is logged by OnTarget.
    /// </summary>
    public void CallMethod() => OnTarget(target => target.GetType().GetMethod(MethodName, Type.EmptyTypes)!.Invoke(target, null));

    public void SetIntField() => OnTarget(target =>
    {
        target.GetType().GetField(FieldName, BindingFlags.Public | BindingFlags.Instance)!.SetValue(target, FieldIntValue);
        // Counting up makes the next press write a different value, 1 and then 2, which a target
        // that watches for changes can notice. A failed write leaves the number as it was.
        FieldIntValue++;
    });

    public void SetIntProperty() => OnTarget(target =>
    {
        target.GetType().GetProperty(PropertyName, BindingFlags.Public | BindingFlags.Instance)!.SetValue(target, PropertyIntValue);
        PropertyIntValue++;
    });

    private Type? FindType()
    {
        var type = DeveloperOptionsReflectionValueChangeController.FindType(ComponentName);
        if (type != null)
            return type;

        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies())
        {
            if (assembly.IsDynamic)
                continue;

            // Compares the simple name without its namespace, so the first match in assembly order
            // wins when several types share a name.
            type = Array.Find(assembly.GetTypes(), each => each.Name == ComponentName);
            if (type != null)
                return type;
        }

        return null;
    }

    private void OnTarget(Action<Component> act)
    {
        try
        {
            var type = FindType();
            // Components of derived types match too. With no type or no component found, the
            // action is skipped without a message.
            var target = type == null ? null : Scene.FindAll<Component>().Find(type.IsInstanceOfType);
            if (target != null)
                act(target);
        }
        catch (Exception exception)
        {
            Log.Error($"{exception.GetType().Name}: {exception.Message}", this);
        }
    }
}
