/*
 * Accepts callbacks through static calls, without keeping or invoking them.
 */
namespace CFramework;

public class SupportBehavior
{
    public static void AddUpdateAction(Action cb) { }
    public static void RemoveUpdateAction(Action cb) { }
}
