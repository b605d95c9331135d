/*
 * Tick runs CheckIfAddMouse each time checkGap comes due, and a check adds at most one mouse, so
 * two missing mice take two checks to replace. DestroyMouse frees the place that a later check
 * fills.
 */
namespace Cinnabar.Game.People;

/// <summary>Keeps up to two mice about the prison.</summary>
public sealed class MouseRootCom : Component
{
    private const int MostMice = 2;

    public MouseCom mousePrefab = null!;
    public List<MouseCom> mouses = [];

    /// <summary>The points that the mice run between.</summary>
    public List<SceneObject> routeList = [];

    public float checkGap = 45;

    private float lastCheckTime;

    public void CheckIfAddMouse()
    {
        if (mouses.Count < MostMice)
        {
            CreateMouse();
        }
    }

    /// <summary>
    /// Does not test MostMice itself; CheckIfAddMouse does that before calling.
    /// </summary>
    public void CreateMouse()
    {
        var template = mousePrefab.Owner;
        var mouse = template.Instantiate(RandomUtils.GetRand(routeList)!.Position, Quaternion.Identity, template.Parent)
            .Need<MouseCom>();
        mouse.mouseRoot = this;
        mouse.routeList = routeList;
        // Activated only after mouseRoot and routeList are set, so that code run on activation
        // finds both.
        mouse.Owner.SetActive(true);
        mouses.Add(mouse);
    }

    public void DestroyMouse(MouseCom mouse)
    {
        mouses.Remove(mouse);
        mouse.Owner.Destroy();
    }

    protected override void Tick()
    {
        if (Cadence.IsDue(ref lastCheckTime, checkGap))
        {
            CheckIfAddMouse();
        }
    }
}
