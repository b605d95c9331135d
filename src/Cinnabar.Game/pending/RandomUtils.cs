/*
 * Returns the list's first item; an empty list throws.
 */
namespace CFramework;

public class RandomUtils
{
    public static T GetRand<T>(List<T> ts) => ts[0];
}
