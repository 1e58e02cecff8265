using System.Security.Cryptography;

namespace Hatchvale.Game.Core;

/// <summary>Triple-DES in ECB mode over several cores. ECB blocks stand alone, so slices give the same bytes as one pass.</summary>
internal static class ParallelEcb
{
    private const int BlockSize = 8;

    // Below this a single pass is quicker than handing slices out. A 300-monster record is about five slices.
    private const int SliceSize = 32 * 1024;

    public static int EncryptedLength(int plainLength) => (plainLength / BlockSize + 1) * BlockSize;

    /// <summary>The plain bytes enciphered with PKCS#7 padding into the start of the output.</summary>
    public static void Encrypt(byte[] key, ReadOnlyMemory<byte> plain, byte[] output)
    {
        var sealedLength = plain.Length / BlockSize * BlockSize;

        // The padded block goes first: a key that the cipher refuses then fails here, not inside a worker.
        Encrypt(key, plain.Span[sealedLength..], output.AsSpan(sealedLength, BlockSize), PaddingMode.PKCS7);
        if (plain.Length < 2 * SliceSize)
        {
            Encrypt(key, plain.Span[..sealedLength], output.AsSpan(0, sealedLength), PaddingMode.None);
            return;
        }

        var slices = (sealedLength + SliceSize - 1) / SliceSize;
        Parallel.For(0, slices, slice =>
        {
            var start = slice * SliceSize;
            var size = Math.Min(SliceSize, sealedLength - start);
            Encrypt(key, plain.Span.Slice(start, size), output.AsSpan(start, size), PaddingMode.None);
        });
    }

    private static void Encrypt(byte[] key, ReadOnlySpan<byte> plain, Span<byte> output, PaddingMode padding)
    {
        using var cipher = TripleDES.Create();
        cipher.Key = key;
        cipher.EncryptEcb(plain, output, padding);
    }
}
