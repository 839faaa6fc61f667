namespace Torvik.Game.Economy;

/// <summary>A cipher from text to text under a password.</summary>
public interface IEncryption
{
    string Encrypt(string plainText, string password);

    bool TryDecrypt(string? cipherText, string? password, out string plainText);
}
