/*
 * Encrypts and decrypts texts, byte arrays and whole files with AES in CBC mode. The text forms
 * wrap the byte forms: text becomes UTF-8 bytes, then cipher bytes, then Base64, and decryption
 * goes back the same way. Each operation passes its work as a delegate through Encrypting or
 * Decrypting to WithCipher, which sets up the cipher, runs the work and turns an exception into a
 * log line and null. The overloads without a key use the default pair with PKCS7 padding.
 */
using System.Security.Cryptography;
using System.Text;

namespace ZQPlugins.Utilities;

/// <summary>AES-CBC for service bodies, caches and data files. Texts travel as Base64; every failure gives null.</summary>
public static class CryptoUtil
{
    /// <summary>With <see cref="DefaultIV"/>, the pair shared with the services and the enciphered data files.</summary>
    public static string DefaultKey => GameSettings.Text("cipherKey");

    /// <summary>
    /// Fetched from the settings on each access. It must come to 16 ASCII bytes, the AES block
    /// size, or the cipher setup fails.
    /// </summary>
    public static string DefaultIV => GameSettings.Text("cipherIv");

    /// <summary>
    /// Empty input gives an empty text without touching the cipher, so null here means failure.
    /// Outer white space is trimmed first and does not survive a round trip.
    /// </summary>
    public static string? EncryptData(string? data) =>
        string.IsNullOrEmpty(data) ? "" : EncryptData(data.Trim(), DefaultKey, DefaultIV, PaddingMode.PKCS7);

    /// <summary>
    /// Null is enciphered as an empty text, which under PKCS7 still yields one 16-byte block, or 24
    /// Base64 characters.
    /// </summary>
    public static string? EncryptData(string? normalText, string key, string iv, PaddingMode paddingMode = PaddingMode.PKCS7) =>
        Encrypting(key, iv, paddingMode, encryptor => WriteEncryptedData(normalText ?? "", encryptor));

    public static string? DecryptData(string? encryptedData) =>
        string.IsNullOrEmpty(encryptedData) ? null : DecryptData(encryptedData.Trim(), DefaultKey, DefaultIV, PaddingMode.PKCS7);

    public static string? DecryptData(string? encryptedData, string key, string iv, PaddingMode paddingMode = PaddingMode.PKCS7)
    {
        if (encryptedData is null) return null;

        var text = Decrypting(key, iv, paddingMode, decryptor => ReadCipherStream(encryptedData, decryptor));
        // Decryption leaves zero padding in place, because it can't be told from data, so the NULs
        // are removed here. That takes out NULs inside the text too.
        return paddingMode == PaddingMode.Zeros ? text?.Replace("\0", "") : text;
    }

    public static byte[]? EncryptBytes(byte[]? plainData) => EncryptBytes(plainData, DefaultKey, DefaultIV, PaddingMode.PKCS7);

    public static byte[]? EncryptBytes(byte[]? plainText, string key, string iv, PaddingMode paddingMode = PaddingMode.PKCS7) =>
        plainText is null ? null : Encrypting(key, iv, paddingMode, encryptor => WriteEncryptedBytes(plainText, encryptor));

    public static byte[]? DecryptBytes(byte[]? encryptedBytes) =>
        DecryptBytes(encryptedBytes, DefaultKey, DefaultIV, PaddingMode.PKCS7);

    public static byte[]? DecryptBytes(byte[]? encryptedBytes, string key, string iv, PaddingMode paddingMode = PaddingMode.PKCS7) =>
        encryptedBytes is null ? null : Decrypting(key, iv, paddingMode, decryptor => ReadCipherBytes(encryptedBytes, decryptor));

    /// <summary>
    /// Needs the default key pair. An empty path or unreadable file gives null, while a file that
    /// deciphers to an empty text is logged and returns that empty text.
    /// </summary>
    public static string? DecryptDataFromFile(string? filePath, string logPrefix = "")
    {
        if (string.IsNullOrEmpty(filePath))
        {
            ZQPluginsLogs.Log(logPrefix + "filePath is empty");
            return null;
        }

        var cipherText = Util.ReadFile(filePath);
        if (string.IsNullOrEmpty(cipherText))
        {
            ZQPluginsLogs.Log(logPrefix + "unable to read file from path: " + filePath);
            return null;
        }

        var text = DecryptData(cipherText);
        if (string.IsNullOrEmpty(text))
        {
            ZQPluginsLogs.Log($"{logPrefix}unable to decrypt data from filePath: {filePath}, data={cipherText}");
        }

        return text;
    }

    public static bool EncryptFile(string filePath) => Rewrite(filePath, EncryptData);

    public static bool DecryptFile(string filePath) => Rewrite(filePath, DecryptData);

    /// <summary>
    /// The file is overwritten only when the cipher gave a non-empty result, so a failed read or a
    /// wrong key leaves the old contents. Nothing marks a file as enciphered: encrypting it twice
    /// takes two decryptions to undo.
    /// </summary>
    static bool Rewrite(string filePath, Func<string?, string?> cipher) =>
        cipher(Util.ReadFile(filePath)) is { Length: > 0 } result && Util.WriteFile(filePath, result, append: false);

    static string ReadCipherStream(string cipherText, ICryptoTransform decryptor) =>
        Util.DecodeWithoutByteOrderMark(ReadCipherBytes(Convert.FromBase64String(cipherText), decryptor));

    static byte[] ReadCipherBytes(byte[] cipherBytes, ICryptoTransform decryptor)
    {
        // The bytes are deciphered as the stream is read, so wrong padding throws during the next
        // call, inside WithCipher's try.
        using var plain = new CryptoStream(new MemoryStream(cipherBytes), decryptor, CryptoStreamMode.Read);
        return Util.ReadAllBytesFromStream(plain);
    }

    static string WriteEncryptedData(string plainText, ICryptoTransform encryptor) =>
        Convert.ToBase64String(WriteEncryptedBytes(Encoding.UTF8.GetBytes(plainText), encryptor));

    /// <summary>
    /// One final-block call takes the whole array and adds the padding: under PKCS7, 5 bytes become
    /// 16, and 16 become 32.
    /// </summary>
    static byte[] WriteEncryptedBytes(byte[] plainText, ICryptoTransform encryptor) =>
        encryptor.TransformFinalBlock(plainText, 0, plainText.Length);

    static T? Encrypting<T>(string key, string iv, PaddingMode padding, Func<ICryptoTransform, T> work) where T : class =>
        WithCipher("Error in Encryption ", key, iv, padding, aes => aes.CreateEncryptor(), work);

    static T? Decrypting<T>(string key, string iv, PaddingMode padding, Func<ICryptoTransform, T> work) where T : class =>
        WithCipher("Error in Decryption ", key, iv, padding, aes => aes.CreateDecryptor(), work);

    /// <summary>
    /// T is a reference type so that null can stand for failure. The work must return finished
    /// data, since the transform is disposed when it ends.
    /// </summary>
    static T? WithCipher<T>(
        string failure, string key, string iv, PaddingMode padding, Func<Aes, ICryptoTransform> direction, Func<ICryptoTransform, T> work)
        where T : class
    {
        try
        {
            using var aes = Aes.Create();
            aes.Mode = CipherMode.CBC;
            aes.Padding = padding;
            // One byte per character, so the key needs 16, 24 or 32 characters; another length
            // throws and ends as null.
            aes.Key = Encoding.ASCII.GetBytes(key);
            aes.IV = Encoding.ASCII.GetBytes(iv);
            using var transform = direction(aes);
            return work(transform);
        }
        catch (Exception e)
        {
            ZQPluginsLogs.Log(failure + e.Message);
            return null;
        }
    }
}
