using System.Diagnostics.CodeAnalysis;

namespace Cinnabar.Engine.Scene;

/// <summary>Something that can be destroyed while others still hold a reference to it.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

/// <summary>The one idiom for "a destroyed object reads as absent": never compare a scene reference with null.</summary>
public static class Mortal
{
    /// <summary>False for null and for anything that has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IMortal? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it is destroyed; made for <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? thing) where T : class, IMortal => thing.IsAlive() ? thing : null;
}
