/*
 * Gives handlers empty events and a ready state of true, to override as needed.
 */
namespace Cinnabar.Game.Publisher;

/// <summary>A receiver of analytics events.</summary>
public class BaseAnalytics
{
    public virtual void Event(string s1)
    {
    }

    public virtual void Event(string s1, string s2)
    {
    }

    public virtual bool IsInited() => true;
}
