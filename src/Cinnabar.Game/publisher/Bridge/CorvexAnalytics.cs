/*
 * Sends events to the SDK bridge held by CorvexAnalyticsForAndroid, with their attributes written
 * as one JSON object; an event without attributes travels with an empty object, {}.
 */
namespace Cinnabar.Game.Publisher;

/// <summary>The analytics calls of the publisher's SDK.</summary>
public static class CorvexAnalytics
{
    private static PellarGamingSDKBridge Bridge => CorvexAnalyticsForAndroid.getInstance().javaObject;

    public static void SetLogEnabled(bool value) => Bridge.setLogEnabled(value);

    public static void Event(string eventId) => Event(eventId, []);

    public static void Event(string eventId, Dictionary<string, string> attributes) =>
        Bridge.eventMap(eventId, WireJson.Envelope(attributes));
}
