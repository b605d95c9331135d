/*
 * Finds or creates the interface's root and hangs every panel tree and the mask beneath it. Init
 * must have succeeded before Add, since Attach spawns into uiRoot; IsInited tells when that holds.
 * Add copies a named template, and Attach gives the copy its layer and a neutral place.
 */
namespace CFramework;

// The root that all panels hang from, and its camera.
public sealed partial class UIManager
{
    private const string RootName = "UIRoot";
    private const float CameraDistance = 1000;
    private const int CameraDepth = 100;

    /// <summary>
    /// The structure that the template "UI/UI" must have: an object "UIRoot" and a camera that sees the screen 1:1.
    /// </summary>
    public static SceneObject BuildRoot()
    {
        var root = new SceneObject("UI");
        root.AddChild(RootName).Area.Stretch();
        // Half the screen's height as size makes one world unit one screen unit. The root's plane
        // at z = 0 lies 1000 from the camera, midway to the far limit of 2000.
        root.AddChild("UICamera", new Vector3(0, 0, -CameraDistance)).Add(new Camera
        {
            Size = Screen.Height / 2,
            Far = 2 * CameraDistance,
            Depth = CameraDepth,
            Sees = Layer.UI | Layer.Game,
        });
        root.SetAllLayer(Layer.UI);
        return root;
    }

    public void Init()
    {
        uiRoot = SceneObject.Find(RootName);
        if (uiRoot is null && uiType == eUIType.Vuix
            && assetMgr.LoadFromResource<SceneObject>(eAssetType.UI, "UI") is { } template)
        {
            var root = template.Instantiate();
            root.Add<DontDestroyCom>();
            root.Add<CloseKey>();
            uiRoot = SceneObject.Find(RootName);
            // A node without a camera keeps the one found so far.
            root.IterateGameObject(node => uiCam = node.Get<Camera>() ?? uiCam);
        }
    }

    public bool IsInited() => assetMgr.IsInited() && uiRoot.IsAlive();

    public Camera GetUICam() => uiCam!;

    public SceneObject GetUIRoot() => uiRoot!;

    public SceneObject Add(string name, Layer layer = Layer.UI)
    {
        var key = name.ToLowerInvariant();
        // A cached template wins over loading; both use the lower-case key, while the copy keeps
        // the name as given.
        var template = cacheMgr.GetResource(key) as SceneObject
            ?? assetMgr.LoadFromResource<SceneObject>(eAssetType.UI, key)
            ?? throw new KeyNotFoundException($"There is no template \"UI/{key}\".");
        var copy = template.Copy();
        copy.Name = name;
        return Attach(copy, layer);
    }

    private SceneObject Attach(SceneObject tree, Layer layer)
    {
        // Only nodes on the default layer take the new one, so a layer set in the template
        // survives.
        tree.IterateGameObject(node => node.Layer = node.Layer == Layer.Default ? layer : node.Layer);
        tree.Spawn(uiRoot);
        tree.LocalPosition = Vector3.Zero;
        tree.LocalScale = Vector3.One;
        return tree;
    }
}
