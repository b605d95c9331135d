namespace Cinnabar.Engine.Scene;

/// <summary>A plain class of template values. Copying a tree copies these deeply, by the same rules as components.</summary>
public interface IAuthored;

/// <summary>Marks a private field as a template value, so that copies receive it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks a public field as run-time state, which a copy starts afresh.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
