/*
 * Compares the game's enciphering with the platform's own Triple DES in a single pass, for sizes
 * on and beside a block or 64 KiB boundary.
 */
using System.Security.Cryptography;
using System.Text;

namespace Hatchvale.Game.Tests.Core.Saving;

public sealed class SaveCipherTests
{
    private const string Key = "a key of our own";

    [Theory]
    [InlineData(100)]
    [InlineData(64 * 1024)]
    [InlineData(64 * 1024 + 3)]
    [InlineData(300_001)]
    public void A_text_of_any_size_is_enciphered_as_one_pass_would_and_comes_back(int length)
    {
        var text = string.Concat(Enumerable.Range(0, length).Select(index => (char)('a' + index * 7 % 26)));

        var enciphered = Utilss.EnCryptMD5(text, Key);

        using var cipher = TripleDES.Create();
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(Key));
        // The 16-byte digest is stretched to 24 bytes by repeating its first 8.
        cipher.Key = [.. digest, .. digest[..8]];
        var onePass = cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7);
        Assert.Equal(Convert.ToBase64String(onePass), enciphered);
        // Padding always adds 1 to 8 bytes: 100 becomes 104, and 65536 becomes 65544.
        Assert.Equal(8 * (length / 8 + 1), onePass.Length);
        Assert.Equal(text, Utilss.DeCryptMD5(enciphered, Key));
        Assert.Equal(Utilss.GetBytes(enciphered), Utilss.EnCryptToBytes(Encoding.UTF8.GetBytes(text), Key));
    }
}
