using System.Diagnostics.CodeAnalysis;

namespace CFramework;

/// <summary>Null tests for references of any type, to which a destroyed object counts as null.</summary>
public static class StagelUtils
{
    public static bool NotNull([NotNullWhen(true)] object? value) => value is not (null or IMortal { IsDestroyed: true });

    public static bool IsNull([NotNullWhen(false)] object? value) => !NotNull(value);
}
