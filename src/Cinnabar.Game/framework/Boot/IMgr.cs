namespace CFramework;

/// <summary>A service that <see cref="Mgr"/> starts, one after another.</summary>
public interface IMgr
{
    void Init()
    {
    }

    bool IsInited();

    /// <summary>Start-up may move on without waiting for this manager.</summary>
    bool CanSkip() => false;

    void Dispose()
    {
    }
}
