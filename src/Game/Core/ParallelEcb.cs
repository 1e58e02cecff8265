using System.Security.Cryptography;

namespace Hatchvale.Game.Core;

/// <summary>Triple-DES in ECB mode over several cores. ECB blocks stand alone, so slices give the same bytes as one pass.</summary>
internal static class ParallelEcb
{
    private const int BlockSize = 8;

    // Below this a single pass is quicker than handing slices out. A 300-monster record is about five slices.
    private const int SliceSize = 32 * 1024;

    /// <summary>The plain bytes enciphered with PKCS#7 padding.</summary>
    public static byte[] Encrypt(byte[] key, byte[] plain)
    {
        if (plain.Length < 2 * SliceSize)
            return WithCipher(key, cipher => cipher.EncryptEcb(plain, PaddingMode.PKCS7));

        var sealedLength = plain.Length / BlockSize * BlockSize;
        var output = new byte[sealedLength + BlockSize];

        // The padded block goes first: a key that the cipher refuses then fails here, not inside a worker.
        WithCipher(key, cipher => cipher.EncryptEcb(plain.AsSpan(sealedLength), output.AsSpan(sealedLength), PaddingMode.PKCS7));
        var slices = (sealedLength + SliceSize - 1) / SliceSize;
        Parallel.For(0, slices, slice =>
        {
            var start = slice * SliceSize;
            var length = Math.Min(SliceSize, sealedLength - start);
            WithCipher(key, cipher => cipher.EncryptEcb(plain.AsSpan(start, length), output.AsSpan(start, length), PaddingMode.None));
        });
        return output;
    }

    private static T WithCipher<T>(byte[] key, Func<TripleDES, T> transform)
    {
        using var cipher = TripleDES.Create();
        cipher.Key = key;
        return transform(cipher);
    }
}
