namespace Cinnabar.Game.Publisher;

/// <summary>Passes analytics events on to the publisher's SDK.</summary>
public sealed class PellarAnalyticsHandler : BaseAnalytics
{
    public PellarAnalyticsHandler() => CorvexAnalytics.SetLogEnabled(true);

    public override void Event(string s1) => CorvexAnalytics.Event(s1);

    public override void Event(string s1, string s2) => CorvexAnalytics.Event(s1, new() { [s1] = s2 });
}
