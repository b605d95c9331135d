using System.Security.Cryptography;
using System.Text;

namespace CFramework;

/// <summary>Files, enciphered files and digests.</summary>
public static class IOHelper
{
    /// <summary>The 32 characters that <see cref="SetData"/> and <see cref="GetData"/> use as their key.</summary>
    public static string CipherKey => GameSettings.CipherKey;

    public static bool IsFileExists(string fileName) => File.Exists(fileName);

    public static bool IsDirectoryExists(string fileName) => Directory.Exists(fileName);

    public static void CreateDirectory(string fileName) => Directory.CreateDirectory(fileName);

    public static void CreateFile(string fileName, string content) => File.WriteAllText(fileName, content);

    /// <summary>Writes a bundle's file, unless it exists.</summary>
    public static void CreateAssetBundle(string fileName, byte[] data)
    {
        if (!File.Exists(fileName))
        {
            PathUtils.CheckPath(fileName);
            File.WriteAllBytes(fileName, data);
        }
    }

    public static ResourceBundle LoadABFrom(string path) => new(File.ReadAllBytes(path));

    public static string SerializeObject(object pObject) => JsonExtension.Write(pObject);

    public static T DeserializeObject<T>(string pString) => JsonExtension.Read<T>(pString);

    public static void SetData(string fileName, object pObject) =>
        CreateFile(fileName, RijndaelEncrypt(SerializeObject(pObject), CipherKey));

    public static T GetData<T>(string fileName) => DeserializeObject<T>(RijndaelDecrypt(File.ReadAllText(fileName), CipherKey));

    /// <summary>
    /// AES in ECB mode, as Base64. The mode is fixed by the file format; it hides a save but does not protect it.
    /// </summary>
    public static string RijndaelEncrypt(string pString, string pKey)
    {
        using var cipher = Cipher(pKey);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(pString), PaddingMode.PKCS7));
    }

    public static string RijndaelDecrypt(string pString, string pKey)
    {
        using var cipher = Cipher(pKey);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(pString), PaddingMode.PKCS7));
    }

    public static string md5(string source) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(source)));

    public static string md5file(string file)
    {
        try
        {
            using var stream = File.OpenRead(file);
            return Convert.ToHexStringLower(MD5.HashData(stream));
        }
        catch (Exception cause)
        {
            throw new IOException($"md5file() fail, error:{cause.Message}", cause);
        }
    }

    /// <summary>Whether an exception means that a file could not be read or written.</summary>
    public static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private static Aes Cipher(string key)
    {
        var bytes = Encoding.UTF8.GetBytes(key);
        if (bytes.Length is not (16 or 24 or 32))
        {
            throw new ArgumentException($"A cipher key has 16, 24 or 32 bytes. Is cipher_key set in {GameSettings.FileName}?");
        }

        var cipher = Aes.Create();
        cipher.Key = bytes;
        return cipher;
    }
}
