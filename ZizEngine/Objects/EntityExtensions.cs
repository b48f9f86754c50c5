using System.Diagnostics.CodeAnalysis;

namespace ZizEngine.Objects;

public static class EntityExtensions
{
    /// <summary>What <c>??</c> would be if it could see that something was destroyed.</summary>
    [return: NotNullIfNotNull(nameof(fallback))]
    public static T? Or<T>(this T? entity, T? fallback) where T : Entity => entity != null ? entity : fallback;
}
