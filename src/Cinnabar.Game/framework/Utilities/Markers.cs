namespace CFramework;

/// <summary>Marks a camera for taking pictures. It has no behaviour of its own.</summary>
public sealed class CameraCapture : Component;

/// <summary>Marks an object as a timed effect. It has no behaviour of its own.</summary>
public sealed class PEDestoryTimed : Component;

/// <summary>Marks a method for an editor to offer as a button.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EditorButtonAttribute : Attribute;
