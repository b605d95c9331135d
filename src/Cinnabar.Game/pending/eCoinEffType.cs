/*
 * Coin effect sizes rising from 0, so an unset value reads as Small.
 */
namespace CFramework;

public enum eCoinEffType
{
    Small,
    Normal,
    Big,
}
