/*
 * Contract for saving and loading, with the type argument naming the data.
 */
namespace CFramework;

public interface ISaveManager
{
    void Save<T>(T data) where T : BaseSaveInfo;
    T Load<T>() where T : BaseSaveInfo, new();
}
