using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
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
    public static string EnCryptMD5(string plainText, string key) => GetString(EnCryptToBytes(Encoding.UTF8.GetBytes(plainText), key));

    /// <summary><see cref="GetBytes"/> of <see cref="EnCryptMD5"/> of a text given in UTF-8, without the large texts in between; empty on failure.</summary>
    public static byte[] EnCryptToBytes(ReadOnlyMemory<byte> plain, string key)
    {
        var bytes = new byte[EnCryptedLength(plain.Length)];
        return EnCryptInto(plain, key, bytes) ? bytes : [];
    }

    /// <summary>The length of <see cref="EnCryptToBytes"/> for so many plain bytes.</summary>
    public static int EnCryptedLength(int plainLength) => (ParallelEcb.EncryptedLength(plainLength) + 2) / 3 * 4 * sizeof(char);

    /// <summary><see cref="EnCryptToBytes"/> written into the start of <paramref name="output"/>; false on failure.</summary>
    public static bool EnCryptInto(ReadOnlyMemory<byte> plain, string key, Span<byte> output)
    {
        var cipherLength = ParallelEcb.EncryptedLength(plain.Length);
        var enciphered = ArrayPool<byte>.Shared.Rent(cipherLength);
        try
        {
            ParallelEcb.Encrypt(SaveKey(key), plain, enciphered);

            // Base64 is written straight into the file's UTF-16 code units, low byte first as on every platform .NET runs on.
            return Convert.TryToBase64Chars(enciphered.AsSpan(0, cipherLength), MemoryMarshal.Cast<byte, char>(output), out _);
        }
        catch (CryptographicException)
        {
            return false;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(enciphered);
        }
    }

    /// <summary>The reverse of <see cref="EnCryptMD5"/>; empty when the text is damaged or the key is wrong.</summary>
    public static string DeCryptMD5(string base64, string key)
    {
        try
        {
            using var cipher = TripleDES.Create();
            cipher.Key = SaveKey(key);
            return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(base64), PaddingMode.PKCS7));
        }
        catch (Exception exception) when (exception is CryptographicException or FormatException)
        {
            return "";
        }
    }

    // Two-key Triple-DES under an MD5 digest is the save format. It deters casual editing and protects no secret.
    private static byte[] SaveKey(string key)
    {
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(key));
        return [.. digest, .. digest[..8]];
    }
}
