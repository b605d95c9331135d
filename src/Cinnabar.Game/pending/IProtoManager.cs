/*
 * Contract through which callers obtain the DataSources object, declared non-nullable.
 */
namespace CFramework;

public interface IProtoManager
{
    DataSources GetData();
}
