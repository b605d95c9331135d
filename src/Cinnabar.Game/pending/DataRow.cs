/*
 * Pull gives an empty string, or hands back the very argument it received.
 */
namespace CFramework;

public class DataRow
{
    public string Pull() => "";
    public T Pull<T>(T kind) => kind;
}
