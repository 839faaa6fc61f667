using System.Security.Cryptography;
using System.Text;

namespace Torvik.Game.Economy;

/// <summary>
/// The cipher of legacy saves: Base64 of an 8-byte vector and the DES-CBC text, keyed by PBKDF2 over that vector.
/// </summary>
public sealed class DESEncryption : IEncryption
{
    public const int Iterations = 1000;

    const int BlockBytes = 8;

    public string Encrypt(string plainText, string password)
    {
        ArgumentNullException.ThrowIfNull(plainText);
        ArgumentException.ThrowIfNullOrEmpty(password);

        // A cipher's vector must be unpredictable, so it comes from the system's cryptographic source, never from the
        // seeded one that plays the game.
#pragma warning disable RS0030
        var vector = RandomNumberGenerator.GetBytes(BlockBytes);
#pragma warning restore RS0030
        using var des = CipherFor(password, vector);
        return Convert.ToBase64String([.. vector, .. des.EncryptCbc(Encoding.UTF8.GetBytes(plainText), vector)]);
    }

    public bool TryDecrypt(string? cipherText, string? password, out string plainText)
    {
        plainText = "";
        if (string.IsNullOrEmpty(cipherText) || string.IsNullOrEmpty(password)) return false;

        try
        {
            var bytes = Convert.FromBase64String(cipherText);
            var vector = bytes[..BlockBytes];
            using var des = CipherFor(password, vector);
            using var reader = new StreamReader(new MemoryStream(des.DecryptCbc(bytes[BlockBytes..], vector)));
            plainText = reader.ReadToEnd();
            return true;
        }
        catch (Exception error) when (error is FormatException or ArgumentException or CryptographicException)
        {
            Log.Warning($"A legacy entry could not be deciphered: {error.Message}");
            return false;
        }
    }

    static DES CipherFor(string password, byte[] vector)
    {
        var des = DES.Create();
        des.Key = Rfc2898DeriveBytes.Pbkdf2(password, vector, Iterations, HashAlgorithmName.SHA1, BlockBytes);
        return des;
    }
}
