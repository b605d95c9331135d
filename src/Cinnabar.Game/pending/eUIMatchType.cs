/*
 * Match types for the UI, with Dock at 0 as the default.
 */
namespace CFramework;

public enum eUIMatchType
{
    Dock,
}
