namespace CFramework;

public enum eUIType
{
    /// <summary>Any toolkit other than the canvas. The game uses none.</summary>
    Other = 0,
    Vuix = 1,
}

public enum eUIMatchType
{
    Dock,
    Default,
}

/// <summary>Opens, finds and closes panels by their type.</summary>
public interface IUIManager : IMgr
{
    /// <summary>The open panels, in the order they were opened.</summary>
    IReadOnlyList<UIObject> Panels { get; }

    /// <summary>Opens a panel, or answers the one that is open already.</summary>
    T Add<T>(bool playSound = true) where T : UIObject, new();

    /// <summary>The open panel of exactly this type, or null. A panel counts as open until its close effect is over.</summary>
    T? Get<T>() where T : UIObject;

    void Close<T>(bool playSound = true, bool force = false) where T : UIObject;

    /// <summary>Instantiates a bare template under the interface's root.</summary>
    SceneObject Add(string name, Layer layer = Layer.UI);

    /// <summary>Dims and blocks everything beneath the panel.</summary>
    void AddMask(UIObject uiObj);

    void CloseMask(UIObject uiObj);

    void ClearAll();

    /// <summary>The camera of the canvas. Its world units are screen units.</summary>
    Camera GetUICam();

    SceneObject GetUIRoot();
}
