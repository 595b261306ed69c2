using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Parameters;

namespace Pathbreaker.Game.Services;

/// <summary>
/// The promotion server's payload cipher, the same in both directions. A payload is the Base64 text (standard
/// alphabet, with padding) of E || IV || T: E the ciphertext of the UTF-8 text under Rijndael with a 256-bit block and
/// a 256-bit key (the SHA-256 of the password) in CBC mode, zero-padded to whole 32-byte blocks (a text already a
/// multiple of 32 bytes gets no padding); IV the 32 random bytes used for E; T the HMAC-SHA256 of E under the same key.
/// T covers E alone, not the IV: the server reads the format that way, so it stays, but a changed IV passes the check
/// and alters the first deciphered block. Nothing that reads an answer may rely on its first 32 bytes being untouched.
/// </summary>
public static class YarrunCrypt
{
    public const int HMAC_SIZE = 32;

    /// <summary>The one IV size (and cipher block size) of the format, in bytes.</summary>
    public const int BlockSize = 32;

    public static string AESEncrypt256(string text, string password, int ivSize)
    {
        RefuseOtherIvSizes(ivSize);
        var iv = new byte[ivSize];
        setRandIV(iv);
        return Encrypt(Encoding.UTF8.GetBytes(text), password, iv);
    }

    /// <summary>
    /// The deciphered text with its padding NULs still on it, or null for anything that is not a payload of this
    /// password: not Base64, shorter than an IV and a tag, E not whole blocks, or a tag that does not match.
    /// </summary>
    public static string? AESDecrypt256(string text, string password, int ivSize)
    {
        RefuseOtherIvSizes(ivSize);
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            return null;
        }
        int cipherLength = bytes.Length - ivSize - HMAC_SIZE;
        if (cipherLength < 0 || cipherLength % BlockSize != 0) return null;
        var cipher = bytes.AsSpan(0, cipherLength).ToArray();
        var iv = bytes.AsSpan(cipherLength, ivSize).ToArray();
        var tag = bytes.AsSpan(cipherLength + ivSize, HMAC_SIZE).ToArray();
        if (!checkHmac(tag, GenerateNewHMAC(password, cipher))) return null;
        return Encoding.UTF8.GetString(Run(forEncryption: false, cipher, getSha256Hash(password), iv));
    }

    public static byte[] getSha256Hash(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));

    public static void setRandIV(byte[] bytes) => RandomNumberGenerator.Fill(bytes);

    public static byte[] GenerateNewHMAC(string password, byte[] data) => HMACSHA256.HashData(getSha256Hash(password), data);

    /// <summary>True when both are whole tags and agree; the comparison takes the same time wherever they differ.</summary>
    public static bool checkHmac(byte[] received, byte[] computed)
        => received.Length == HMAC_SIZE && computed.Length == HMAC_SIZE
           && CryptographicOperations.FixedTimeEquals(received, computed);

    /// <summary>Enciphers under a chosen IV; the game always draws a fresh one.</summary>
    internal static string Encrypt(byte[] plain, string password, byte[] iv)
    {
        var padded = new byte[(plain.Length + BlockSize - 1) / BlockSize * BlockSize];
        plain.CopyTo(padded, 0);
        var cipher = Run(forEncryption: true, padded, getSha256Hash(password), iv);
        var payload = new byte[cipher.Length + iv.Length + HMAC_SIZE];
        cipher.CopyTo(payload, 0);
        iv.CopyTo(payload, cipher.Length);
        GenerateNewHMAC(password, cipher).CopyTo(payload, cipher.Length + iv.Length);
        return Convert.ToBase64String(payload);
    }

    private static byte[] Run(bool forEncryption, byte[] input, byte[] key, byte[] iv)
    {
        var cbc = new CbcBlockCipher(new RijndaelEngine(BlockSize * 8));
        cbc.Init(forEncryption, new ParametersWithIV(new KeyParameter(key), iv));
        var output = new byte[input.Length];
        for (int offset = 0; offset < input.Length; offset += BlockSize)
            cbc.ProcessBlock(input, offset, output, offset);
        return output;
    }

    private static void RefuseOtherIvSizes(int ivSize)
    {
        if (ivSize != BlockSize)
            throw new ArgumentOutOfRangeException(nameof(ivSize), ivSize, "the payload format takes a 32-byte IV only");
    }
}
