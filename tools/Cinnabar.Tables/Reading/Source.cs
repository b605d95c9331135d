namespace Cinnabar.Tables;

/// <summary>A place in the content folder.</summary>
public readonly record struct Origin(string File, int Line)
{
    public override string ToString() => $"content/{File}:{Line}";
}

/// <summary>Something read from a content file, which remembers where it was written.</summary>
public abstract class Source
{
    public Origin Origin { get; internal set; }

    public SourceException Fault(string message) => new(Origin, message);
}

/// <summary>A content file says something that cannot be compiled.</summary>
public sealed class SourceException(Origin origin, string message) : Exception(message)
{
    public Origin Origin { get; } = origin;
}
