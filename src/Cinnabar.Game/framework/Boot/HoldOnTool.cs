namespace CFramework;

/// <summary>Holds start-up until another manager is ready, but no longer than the given real seconds.</summary>
public sealed class HoldOnTool(float holdSec, IMgr targetMgr) : IMgr
{
    private bool isInited;

    public void Init() => SupportBehavior.inst?.AddCbAfter(holdSec, () => isInited = true, unscaleTime: true);

    public bool IsInited() => isInited || targetMgr.IsInited();
}
