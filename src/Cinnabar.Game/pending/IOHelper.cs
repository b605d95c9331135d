/*
 * Exposes a key string through a static property without a setter.
 */
namespace CFramework;

public class IOHelper
{
    public static string CipherKey => "";
}
