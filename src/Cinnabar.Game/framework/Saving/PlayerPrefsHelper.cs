/*
 * Stores objects under a name in the current world's preferences by turning them into JSON text
 * and back. SetData and GetData pair the store with JsonExtension, so only public fields survive
 * the trip. The cipher methods just forward to IOHelper and play no part in storing.
 */
using System.Text.Json.Nodes;
using Cinnabar.Engine.Storage;

namespace CFramework;

/// <summary>Objects in the preference store, as plain JSON text.</summary>
public static class PlayerPrefsHelper
{
    /// <summary>
    /// Looked up on each use, so it follows a change of World.Current.
    /// </summary>
    private static Preferences Store => World.Current.Host.Preferences;

    public static bool IsExists(string fileName) => Store.Has(fileName);

    public static void SetData(string fileName, object pObject) => Store.SetString(fileName, SerializeObject(pObject));

    public static T GetData<T>(string fileName) => DeserializeObject<T>(Store.GetString(fileName));

    public static void DeleteAll() => Store.DeleteAll();

    public static string SerializeObject(object pObject) => JsonExtension.Write(pObject);

    public static T DeserializeObject<T>(string pString) => JsonExtension.Read<T>(pString);

    /// <summary>
    /// Gives null for the JSON text "null", where the generic overload throws.
    /// </summary>
    public static JsonNode? DeserializeObject(string pString) => JsonNode.Parse(pString);

    public static string RijndaelEncrypt(string pString, string pKey) => IOHelper.RijndaelEncrypt(pString, pKey);

    public static string RijndaelDecrypt(string pString, string pKey) => IOHelper.RijndaelDecrypt(pString, pKey);
}
