/*
 * Contract for looking up a string by its key, declared non-nullable.
 */
namespace CFramework;

public interface ILocalizationManager
{
    string GetStr(string key);
}
