/*
 * Contract for adding and finding panels by type; Get may return null.
 */
namespace CFramework;

public interface IUIManager
{
    T Add<T>(bool playSound) where T : class, new();
    T? Get<T>() where T : class;
}
