namespace CFramework;

/// <summary>Texts attached to a model. On a person's look, the first names the same person in prison clothes.</summary>
public sealed class InfoCom : Component
{
    public List<string> infos = [];
}
