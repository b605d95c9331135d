namespace CFramework;

/// <summary>
/// Addresses and keys that differ between installations: key=value lines in "settings.txt" in the data folder. The game
/// ships with none, and every one of them may stay empty.
/// </summary>
public static class GameSettings
{
    public const string FileName = "settings.txt";

    private static Dictionary<string, string>? values;

    public static string PrivacyPolicyUrl => Get("privacy_policy_url");

    public static string UserAgreementUrl => Get("user_agreement_url");

    public static string UpdateServer => Get("update_server");

    public static string BundleServer => Get("bundle_server");

    public static string CipherKey => Get("cipher_key");

    /// <summary>The value of a setting; empty when it is not set.</summary>
    public static string Get(string key) => (values ??= Read()).GetValueOrDefault(key, "");

    private static Dictionary<string, string> Read()
    {
        var path = Path.Combine(PathUtils.DataFolder, FileName);
        Dictionary<string, string> read = [];
        foreach (var line in File.Exists(path) ? File.ReadAllLines(path) : [])
        {
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var value])
            {
                read[key] = value;
            }
            else if (!string.IsNullOrWhiteSpace(line))
            {
                Log.Warn($"\"{path}\" has a line that is not key=value.");
            }
        }

        return read;
    }
}
