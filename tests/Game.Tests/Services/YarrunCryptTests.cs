/*
 * Pins down the promotion payload byte by byte: ciphertext in 32-byte blocks, then a 32-byte IV,
 * then a 32-byte HMAC-SHA256 tag, all in Base64. The tests go from the bare block function,
 * through a payload built by hand, to round trips and altered payloads. Deciphering returns the
 * text with its zero padding, or null when the payload is refused, so callers trim the zeros
 * themselves.
 */
using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Parameters;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Tests.Game.Services;

/// <summary>The promotion payload cipher: its wire format, its check and what it refuses.</summary>
public class YarrunCryptTests
{
    private const string Password = "hedgerow_lantern";

    [Theory]
    [InlineData(0, 0)]
    [InlineData(31, 1)]
    [InlineData(32, 1)]
    [InlineData(33, 2)]
    public void A_payload_is_whole_blocks_then_the_IV_and_the_tag_and_deciphers_with_its_padding(int length, int blocks)
    {
        var text = new string('x', length);
        var payload = Convert.FromBase64String(YarrunCrypt.AESEncrypt256(text, Password, 32));
        // For 33 characters that is two blocks, 64 + 64 = 128 bytes; for none, just the 64 bytes
        // of IV and tag.
        Assert.Equal(32 * blocks + 64, payload.Length);
        // 31 characters get one zero, 32 get none and 33 get 31: a text that fills its blocks
        // gains no extra one.
        var padding = 32 * blocks - length;
        Assert.Equal(text + new string('\0', padding), YarrunCrypt.AESDecrypt256(Convert.ToBase64String(payload), Password, 32));
    }

    [Fact]
    public void The_engine_gives_the_recorded_block_for_zeros()
    {
        // The argument is the block size in bits. Rijndael with 256-bit blocks is not AES, whose
        // blocks are 128 bits, so a standard AES class could not stand in for it.
        var engine = new RijndaelEngine(256);
        engine.Init(true, new KeyParameter(new byte[32]));
        var block = new byte[32];
        engine.ProcessBlock(new byte[32], 0, block, 0);
        Assert.Equal("C6227E7740B7E53B5CB77865278EAB0726F62366D9AABAD908936123A1FC8AF3", Convert.ToHexString(block));
    }

    [Fact]
    public void A_payload_under_a_fixed_IV_agrees_with_chaining_the_blocks_by_hand()
    {
        var text = "{\"coupon\":\"WELCOME\",\"device\":\"한국어 😀\"}";
        // Gives 3, 10, 17 up to 220, all different and within a byte, so a misplaced or reversed
        // IV would show.
        var iv = Enumerable.Range(0, 32).Select(i => (byte)(i * 7 + 3)).ToArray();
        var plain = Encoding.UTF8.GetBytes(text);

        // CBC written out: each block is XORed with the previous ciphertext (the IV first), then run through the
        // plain block function under the SHA-256 of the password.
        var key = SHA256.HashData(Encoding.UTF8.GetBytes(Password));
        var engine = new RijndaelEngine(256);
        engine.Init(true, new KeyParameter(key));
        // Rounds up to whole blocks: the 46 UTF-8 bytes of this text become 64, the last 18 of
        // them zero.
        var padded = new byte[(plain.Length + 31) / 32 * 32];
        plain.CopyTo(padded, 0);
        var cipher = new byte[padded.Length];
        var previous = iv;
        for (int offset = 0; offset < padded.Length; offset += 32)
        {
            var block = new byte[32];
            for (int i = 0; i < 32; i++) block[i] = (byte)(padded[offset + i] ^ previous[i]);
            engine.ProcessBlock(block, 0, cipher, offset);
            previous = cipher[offset..(offset + 32)];
        }
        // The same key serves the cipher and the tag, and the tag is computed over the ciphertext
        // alone.
        using var mac = new HMACSHA256(key);
        var expected = Convert.ToBase64String([.. cipher, .. iv, .. mac.ComputeHash(cipher)]);

        // Passing the IV in makes the result repeatable, so the whole Base64 text can be compared.
        Assert.Equal(expected, YarrunCrypt.Encrypt(plain, Password, iv));
        Assert.Equal(text, YarrunCrypt.AESDecrypt256(expected, Password, 32)!.TrimEnd('\0'));
    }

    [Fact]
    public void Each_payload_draws_a_new_IV()
    {
        var first = Convert.FromBase64String(YarrunCrypt.AESEncrypt256("{\"a\":1}", Password, 32));
        var second = Convert.FromBase64String(YarrunCrypt.AESEncrypt256("{\"a\":1}", Password, 32));
        // The seven-byte text fills one block, so the ciphertext is bytes 0 to 31 and the IV bytes
        // 32 to 63.
        Assert.NotEqual(first[32..64], second[32..64]);
        Assert.NotEqual(first[..32], second[..32]);
        Assert.Equal(YarrunCrypt.AESDecrypt256(Convert.ToBase64String(first), Password, 32),
            YarrunCrypt.AESDecrypt256(Convert.ToBase64String(second), Password, 32));
    }

    [Fact]
    public void Any_changed_byte_of_the_ciphertext_or_the_tag_fails_the_check()
    {
        var payload = Convert.FromBase64String(YarrunCrypt.AESEncrypt256(new string('q', 40), Password, 32));
        int cipherLength = payload.Length - 64;
        // Forty characters make 64 bytes of ciphertext in a payload of 128. The indexes are
        // therefore 0 to 63 and 96 to 127; the IV between them has its own test.
        var covered = Enumerable.Range(0, cipherLength).Concat(Enumerable.Range(payload.Length - 32, 32));
        foreach (int index in covered)
        {
            var changed = (byte[])payload.Clone();
            changed[index] ^= 0x80;
            Assert.Null(YarrunCrypt.AESDecrypt256(Convert.ToBase64String(changed), Password, 32));
        }
    }

    [Fact]
    public void A_changed_IV_passes_the_check_and_alters_only_the_first_block()
    {
        var text = new string('q', 40);
        var payload = Convert.FromBase64String(YarrunCrypt.AESEncrypt256(text, Password, 32));
        // In CBC the IV is XORed into the first block only, so flipping a bit of its first byte
        // flips the same bit of the first character: 'q' (0x71) becomes 'p' (0x70).
        payload[payload.Length - 64] ^= 0x01;
        var read = YarrunCrypt.AESDecrypt256(Convert.ToBase64String(payload), Password, 32)!;
        Assert.Equal('p', read[0]);
        Assert.Equal(text[1..], read[1..40]);
    }

    /// <summary>
    /// The byte arrays fail by length: 63 is less than IV and tag need, while 80 and 97 leave 16
    /// and 33 bytes of ciphertext, not whole blocks. The last entry is well formed but sealed under
    /// another password.
    /// </summary>
    public static TheoryData<string> NotPayloads => new()
    {
        "",
        "not base64 at all!",
        Convert.ToBase64String(new byte[63]),
        Convert.ToBase64String(new byte[64 + 16]),
        Convert.ToBase64String(new byte[64 + 33]),
        YarrunCrypt.AESEncrypt256("{}", "another_secret", 32),
    };

    [Theory]
    [MemberData(nameof(NotPayloads))]
    public void What_is_not_a_payload_of_this_password_deciphers_to_nothing(string text)
        => Assert.Null(YarrunCrypt.AESDecrypt256(text, Password, 32));

    /// <summary>
    /// An empty text must come back as an empty string, since null means a refused payload.
    /// </summary>
    [Fact]
    public void An_empty_payload_of_64_bytes_is_still_a_payload()
        => Assert.Equal("", YarrunCrypt.AESDecrypt256(YarrunCrypt.AESEncrypt256("", Password, 32), Password, 32));

    [Theory]
    [InlineData(16)]
    [InlineData(0)]
    public void Other_IV_sizes_are_refused_without_naming_the_password(int ivSize)
    {
        var encrypt = Assert.Throws<ArgumentOutOfRangeException>(() => YarrunCrypt.AESEncrypt256("{}", Password, ivSize));
        // "AAAA" is only three bytes and would give null at the right IV size, so the exception
        // shows that the size is judged first.
        var decrypt = Assert.Throws<ArgumentOutOfRangeException>(() => YarrunCrypt.AESDecrypt256("AAAA", Password, ivSize));
        Assert.DoesNotContain(Password, encrypt.Message + decrypt.Message);
    }
}
