using System.Globalization;
using System.Text;

namespace Cinnabar.Game.Publisher;

/// <summary>
/// The flat JSON objects of the analytics protocol: pure ASCII, with upper-case escapes in an event's body and lower-case
/// ones in the envelope around it.
/// </summary>
public static class WireJson
{
    /// <summary>An object of texts and whole numbers, in the order given.</summary>
    public static string Body(params (string Name, object Value)[] members) => Write(members, "X4");

    public static string Envelope(Dictionary<string, string> attributes) =>
        Write(attributes.Select(pair => (pair.Key, (object)pair.Value)), "x4");

    private static string Write(IEnumerable<(string Name, object Value)> members, string hexFormat)
    {
        var texts = members.Select(member => $"{Quote(member.Name, hexFormat)}:{Write(member.Value, hexFormat)}");
        return "{" + string.Join(',', texts) + "}";
    }

    private static string Write(object value, string hexFormat) =>
        value is int number ? number.ToString(CultureInfo.InvariantCulture) : Quote((string)value, hexFormat);

    private static string Quote(string text, string hexFormat)
    {
        var quoted = new StringBuilder("\"");
        foreach (var character in text)
        {
            quoted.Append(character switch
            {
                '"' or '\\' => $"\\{character}",
                '\b' => "\\b",
                '\f' => "\\f",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                >= ' ' and <= '~' => character.ToString(),
                _ => "\\u" + ((int)character).ToString(hexFormat, CultureInfo.InvariantCulture),
            });
        }

        return quoted.Append('"').ToString();
    }
}
