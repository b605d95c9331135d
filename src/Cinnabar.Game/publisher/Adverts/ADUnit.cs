namespace CFramework;

/// <summary>One advert slot. It hears about every unit from the handler and reacts to its own id only.</summary>
public class ADUnit
{
    public readonly string unitId;
    protected readonly BaseADHandler handler;

    public ADUnit(BaseADHandler handler, string id)
    {
        this.handler = handler;
        unitId = id;
        handler.AddShownCb(OnShow);
        handler.AddLoadedCb(OnLoaded);
    }

    public virtual void Dispose()
    {
        handler.RemoveShownCb(OnShow);
        handler.RemoveLoadedCb(OnLoaded);
    }

    public virtual void OnShow(string id, bool flag)
    {
    }

    public virtual void OnLoaded(string id, bool flag)
    {
    }

    public virtual bool IsReady() => throw new NotSupportedException("Not Impl!");

    public virtual void Preload()
    {
    }
}
