/*
 * UI types numbered from 1, so an unset value of 0 matches no name.
 */
namespace CFramework;

public enum eUIType
{
    Vuix = 1,
}
