namespace Cinnabar.Tools.Shots;

/// <summary>Marks a static method that takes a <see cref="Studio"/> and photographs things in it.</summary>
/// <param name="prefix">What the names of all its pictures begin with, so that it can be skipped when none is wanted.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotsAttribute(string prefix = "") : Attribute
{
    public string Prefix => prefix;
}
