namespace CFramework;

/// <summary>Shows the translation of a key on its label.</summary>
public sealed class VuixLocalzitionCom : Component
{
    public string key = "";
}
