namespace CFramework;

/// <summary>Holds the design tables as they were read from the data file.</summary>
public interface IProtoManager : IMgr
{
    /// <summary>The auxiliary file; null when there is none.</summary>
    EmfData? GetEmfData();

    DataSources GetData();
}
