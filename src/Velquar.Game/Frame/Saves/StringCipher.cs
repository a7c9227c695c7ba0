using System.Security.Cryptography;
using System.Text;

namespace Corvane.Utilities;

/// <summary>Encrypts text to base64 of salt, IV and ciphertext. The cipher is Rijndael with a 256-bit block, not AES.</summary>
public static class StringCipher
{
    public const int Keysize = 256;
    public const int DerivationIterations = 1000;

    private const int BlockBytes = Keysize / 8;

    public static string Encrypt(string plainText, string passPhrase) => Encrypt(Encoding.UTF8.GetBytes(plainText), passPhrase);

    /// <summary>Encrypts UTF-8 text, which is then never made a string of its own.</summary>
    public static string Encrypt(ReadOnlySpan<byte> plainUtf8, string passPhrase)
    {
        var bytes = new byte[2 * BlockBytes + Rijndael256.PaddedLength(plainUtf8.Length)];
        var salt = bytes.AsSpan(0, BlockBytes);
        var iv = bytes.AsSpan(BlockBytes, BlockBytes);
        RandomNumberGenerator.Fill(salt);
        RandomNumberGenerator.Fill(iv);
        Rijndael256.EncryptCbc(DeriveKey(passPhrase, salt), iv, plainUtf8, bytes.AsSpan(2 * BlockBytes));
        return Convert.ToBase64String(bytes);
    }

    /// <summary>Throws if the text is damaged, and nearly always if the pass phrase is wrong.</summary>
    public static string Decrypt(string cipherText, string passPhrase)
    {
        var bytes = Convert.FromBase64String(cipherText);
        if (bytes.Length < 3 * BlockBytes) throw new CryptographicException("The encrypted text is too short.");

        var key = DeriveKey(passPhrase, bytes.AsSpan(0, BlockBytes));
        var plain = new byte[bytes.Length - 2 * BlockBytes];
        var length = Rijndael256.DecryptCbc(key, bytes.AsSpan(BlockBytes, BlockBytes), bytes.AsSpan(2 * BlockBytes), plain);
        return Encoding.UTF8.GetString(plain, 0, length);
    }

    private static byte[] DeriveKey(string passPhrase, ReadOnlySpan<byte> salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(passPhrase), salt, DerivationIterations, HashAlgorithmName.SHA1, BlockBytes);
}
