namespace CFramework;

/// <summary>The clip asked for, and the one to play instead.</summary>
public sealed class AnimSwitchPair : IAuthored
{
    public string key = "";
    public string value = "";
}

/// <summary>Lets a model substitute clips of its own for the ones the game asks for.</summary>
public sealed class AnimSwitchCom : Component
{
    public List<AnimSwitchPair> animClipSwitchPairs = [];

    public bool HasKey(string key) => animClipSwitchPairs.Exists(pair => pair.key == key);

    public string GetValue(string key) => animClipSwitchPairs.Find(pair => pair.key == key)?.value ?? "";
}
