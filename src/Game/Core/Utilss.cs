using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Hatchvale.Game.Core;

/// <summary>The short form of an amount, and the conversions behind the save and cache files.</summary>
public static class Utilss
{
    /// <summary>9999, 12.3K, 1.2M, 1.5B: at most one decimal, with halves going to the even neighbour.</summary>
    public static string GetKMBNumber(double num)
    {
        var (divisor, suffix) = num switch
        {
            < 10_000 => (1, ""),
            < 1_000_000 => (1_000, "K"),
            < 1_000_000_000 => (1_000_000, "M"),
            _ => (1_000_000_000, "B"),
        };
        return Math.Round(num / divisor, 1).ToString(CultureInfo.InvariantCulture) + suffix;
    }

    public static byte[] GetBytes(string text) => Encoding.Unicode.GetBytes(text);

    public static string GetString(byte[] bytes) => Encoding.Unicode.GetString(bytes);

    /// <summary>The text enciphered, as Base64; empty on failure.</summary>
    public static string EnCryptMD5(string plainText, string key) =>
        WithKey(key, digest => Convert.ToBase64String(ParallelEcb.Encrypt(digest, Encoding.UTF8.GetBytes(plainText))));

    /// <summary>The reverse of <see cref="EnCryptMD5"/>; empty when the text is damaged or the key is wrong.</summary>
    public static string DeCryptMD5(string base64, string key) =>
        WithKey(key, digest =>
        {
            using var cipher = TripleDES.Create();
            cipher.Key = digest;
            return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(base64), PaddingMode.PKCS7));
        });

    // Two-key Triple-DES under an MD5 digest is the save format. It deters casual editing and protects no secret.
    private static string WithKey(string key, Func<byte[], string> transform)
    {
        try
        {
            var digest = MD5.HashData(Encoding.UTF8.GetBytes(key));
            return transform([.. digest, .. digest[..8]]);
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException)
        {
            return "";
        }
    }
}
