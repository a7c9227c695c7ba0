using System.Buffers.Binary;
using System.Numerics;
using System.Security.Cryptography;

namespace Corvane.Utilities;

/// <summary>
/// Rijndael with a 256-bit block and a 256-bit key, in CBC mode with PKCS#7 padding, by tables of whole columns: a save or a load of
/// a large system spends most of its time here, and a cipher that works a byte at a time took ten times as long.
/// </summary>
internal static class Rijndael256
{
    public const int BlockBytes = 32;

    private const int Columns = BlockBytes / 4;
    private const int KeyColumns = 8;
    private const int Rounds = 14;

    private static readonly byte[] Substitution = MakeSubstitution();

    private static readonly byte[] Inverse = Invert(Substitution);

    /// <summary>
    /// By row, a byte's substitution times that row's column of the mixing matrix: for row 0, (2, 1, 1, 3), one row of the result
    /// to a byte, row 0 lowest; each further row turns it by a byte.
    /// </summary>
    private static readonly uint[][] Mixed = [.. Enumerable.Range(0, 4).Select(row => Substitution.Select(s =>
        BitOperations.RotateLeft((uint)Times2(s) | (uint)s << 8 | (uint)s << 16 | (uint)(Times2(s) ^ s) << 24, 8 * row)).ToArray())];

    /// <summary>The same for decryption: the inverse substitution times the inverse matrix's column, (14, 9, 13, 11) for row 0.</summary>
    private static readonly uint[][] Unmixed = [.. Enumerable.Range(0, 4).Select(row => Inverse.Select(s => BitOperations.RotateLeft(
        (uint)Times(s, 14) | (uint)Times(s, 9) << 8 | (uint)Times(s, 13) << 16 | (uint)Times(s, 11) << 24, 8 * row)).ToArray())];

    /// <summary>
    /// Writes <paramref name="plain"/>, padded, into <paramref name="cipher"/>, which holds its length rounded up to the next whole
    /// block (<see cref="PaddedLength"/>).
    /// </summary>
    public static void EncryptCbc(ReadOnlySpan<byte> key, ReadOnlySpan<byte> iv, ReadOnlySpan<byte> plain, Span<byte> cipher)
    {
        if (key.Length != 32 || iv.Length != BlockBytes || cipher.Length != PaddedLength(plain.Length))
            throw new ArgumentException("The key, the IV or the room for the cipher text has the wrong length.");

        Span<uint> keys = stackalloc uint[Columns * (Rounds + 1)];
        ExpandKey(key, keys);

        Span<uint> chain = stackalloc uint[Columns];
        for (var c = 0; c < Columns; c++) chain[c] = BinaryPrimitives.ReadUInt32LittleEndian(iv[(4 * c)..]);

        Span<byte> last = stackalloc byte[BlockBytes];
        var whole = plain.Length / BlockBytes;
        for (var block = 0; block <= whole; block++)
        {
            scoped ReadOnlySpan<byte> input;
            if (block < whole)
            {
                input = plain.Slice(block * BlockBytes, BlockBytes);
            }
            else
            {
                // The last block: what is left, and as many bytes of its own count as it lacks, a whole block of them if nothing is.
                var rest = plain[(whole * BlockBytes)..];
                rest.CopyTo(last);
                last[rest.Length..].Fill((byte)(BlockBytes - rest.Length));
                input = last;
            }

            for (var c = 0; c < Columns; c++) chain[c] ^= BinaryPrimitives.ReadUInt32LittleEndian(input[(4 * c)..]);
            EncryptBlock(chain, keys);
            var output = cipher[(block * BlockBytes)..];
            for (var c = 0; c < Columns; c++) BinaryPrimitives.WriteUInt32LittleEndian(output[(4 * c)..], chain[c]);
        }
    }

    public static int PaddedLength(int plainLength) => (plainLength / BlockBytes + 1) * BlockBytes;

    /// <summary>
    /// Decrypts into <paramref name="plain"/>, as long as the cipher text, and gives the length without the padding.
    /// </summary>
    /// <exception cref="CryptographicException">The text is no whole number of blocks, or its padding is damaged, as nearly always with
    /// the wrong key.</exception>
    public static int DecryptCbc(ReadOnlySpan<byte> key, ReadOnlySpan<byte> iv, ReadOnlySpan<byte> cipher, Span<byte> plain)
    {
        if (key.Length != 32 || iv.Length != BlockBytes || plain.Length != cipher.Length)
            throw new ArgumentException("The key, the IV or the room for the plain text has the wrong length.");
        if (cipher.Length == 0 || cipher.Length % BlockBytes != 0)
            throw new CryptographicException("The encrypted text is no whole number of blocks.");

        Span<uint> keys = stackalloc uint[Columns * (Rounds + 1)];
        ExpandKey(key, keys);
        UnmixKeys(keys);

        Span<uint> chain = stackalloc uint[Columns];
        Span<uint> state = stackalloc uint[Columns];
        for (var c = 0; c < Columns; c++) chain[c] = BinaryPrimitives.ReadUInt32LittleEndian(iv[(4 * c)..]);

        for (var at = 0; at < cipher.Length; at += BlockBytes)
        {
            for (var c = 0; c < Columns; c++) state[c] = BinaryPrimitives.ReadUInt32LittleEndian(cipher[(at + 4 * c)..]);
            var next = cipher.Slice(at, BlockBytes);
            DecryptBlock(state, keys);
            for (var c = 0; c < Columns; c++)
            {
                BinaryPrimitives.WriteUInt32LittleEndian(plain[(at + 4 * c)..], state[c] ^ chain[c]);
                chain[c] = BinaryPrimitives.ReadUInt32LittleEndian(next[(4 * c)..]);
            }
        }

        var padding = plain[^1];
        if (padding is 0 or > BlockBytes || plain[^padding..].ContainsAnyExcept(padding))
            throw new CryptographicException("The padding is damaged.");
        return plain.Length - padding;
    }

    /// <summary>
    /// One block, in place. Rows 1, 2 and 3 of a 256-bit block are shifted by 1, 3 and 4 columns, so column c of a round takes its
    /// rows from columns c, c + 1, c + 3 and c + 4.
    /// </summary>
    private static void EncryptBlock(Span<uint> state, ReadOnlySpan<uint> keys)
    {
        var (m0, m1, m2, m3, u) = (Mixed[0], Mixed[1], Mixed[2], Mixed[3], Substitution);
        var k = keys[..Columns];
        uint s0 = state[0] ^ k[0], s1 = state[1] ^ k[1], s2 = state[2] ^ k[2], s3 = state[3] ^ k[3];
        uint s4 = state[4] ^ k[4], s5 = state[5] ^ k[5], s6 = state[6] ^ k[6], s7 = state[7] ^ k[7];
        uint t0, t1, t2, t3, t4, t5, t6, t7;
        for (var round = 1; round < Rounds; round++)
        {
            k = keys.Slice(round * Columns, Columns);
            t0 = m0[(byte)s0] ^ m1[(byte)(s1 >> 8)] ^ m2[(byte)(s3 >> 16)] ^ m3[s4 >> 24] ^ k[0];
            t1 = m0[(byte)s1] ^ m1[(byte)(s2 >> 8)] ^ m2[(byte)(s4 >> 16)] ^ m3[s5 >> 24] ^ k[1];
            t2 = m0[(byte)s2] ^ m1[(byte)(s3 >> 8)] ^ m2[(byte)(s5 >> 16)] ^ m3[s6 >> 24] ^ k[2];
            t3 = m0[(byte)s3] ^ m1[(byte)(s4 >> 8)] ^ m2[(byte)(s6 >> 16)] ^ m3[s7 >> 24] ^ k[3];
            t4 = m0[(byte)s4] ^ m1[(byte)(s5 >> 8)] ^ m2[(byte)(s7 >> 16)] ^ m3[s0 >> 24] ^ k[4];
            t5 = m0[(byte)s5] ^ m1[(byte)(s6 >> 8)] ^ m2[(byte)(s0 >> 16)] ^ m3[s1 >> 24] ^ k[5];
            t6 = m0[(byte)s6] ^ m1[(byte)(s7 >> 8)] ^ m2[(byte)(s1 >> 16)] ^ m3[s2 >> 24] ^ k[6];
            t7 = m0[(byte)s7] ^ m1[(byte)(s0 >> 8)] ^ m2[(byte)(s2 >> 16)] ^ m3[s3 >> 24] ^ k[7];
            (s0, s1, s2, s3, s4, s5, s6, s7) = (t0, t1, t2, t3, t4, t5, t6, t7);
        }

        k = keys.Slice(Rounds * Columns, Columns);
        state[0] = (u[(byte)s0] | (uint)u[(byte)(s1 >> 8)] << 8 | (uint)u[(byte)(s3 >> 16)] << 16 | (uint)u[s4 >> 24] << 24) ^ k[0];
        state[1] = (u[(byte)s1] | (uint)u[(byte)(s2 >> 8)] << 8 | (uint)u[(byte)(s4 >> 16)] << 16 | (uint)u[s5 >> 24] << 24) ^ k[1];
        state[2] = (u[(byte)s2] | (uint)u[(byte)(s3 >> 8)] << 8 | (uint)u[(byte)(s5 >> 16)] << 16 | (uint)u[s6 >> 24] << 24) ^ k[2];
        state[3] = (u[(byte)s3] | (uint)u[(byte)(s4 >> 8)] << 8 | (uint)u[(byte)(s6 >> 16)] << 16 | (uint)u[s7 >> 24] << 24) ^ k[3];
        state[4] = (u[(byte)s4] | (uint)u[(byte)(s5 >> 8)] << 8 | (uint)u[(byte)(s7 >> 16)] << 16 | (uint)u[s0 >> 24] << 24) ^ k[4];
        state[5] = (u[(byte)s5] | (uint)u[(byte)(s6 >> 8)] << 8 | (uint)u[(byte)(s0 >> 16)] << 16 | (uint)u[s1 >> 24] << 24) ^ k[5];
        state[6] = (u[(byte)s6] | (uint)u[(byte)(s7 >> 8)] << 8 | (uint)u[(byte)(s1 >> 16)] << 16 | (uint)u[s2 >> 24] << 24) ^ k[6];
        state[7] = (u[(byte)s7] | (uint)u[(byte)(s0 >> 8)] << 8 | (uint)u[(byte)(s2 >> 16)] << 16 | (uint)u[s3 >> 24] << 24) ^ k[7];
    }

    /// <summary>
    /// One block, in place, by the equivalent inverse cipher: the round keys between the first and the last are unmixed
    /// (<see cref="UnmixKeys"/>), and column c of a round takes its rows from columns c, c - 1, c - 3 and c - 4.
    /// </summary>
    private static void DecryptBlock(Span<uint> state, ReadOnlySpan<uint> keys)
    {
        var (m0, m1, m2, m3, u) = (Unmixed[0], Unmixed[1], Unmixed[2], Unmixed[3], Inverse);
        var k = keys.Slice(Rounds * Columns, Columns);
        uint s0 = state[0] ^ k[0], s1 = state[1] ^ k[1], s2 = state[2] ^ k[2], s3 = state[3] ^ k[3];
        uint s4 = state[4] ^ k[4], s5 = state[5] ^ k[5], s6 = state[6] ^ k[6], s7 = state[7] ^ k[7];
        uint t0, t1, t2, t3, t4, t5, t6, t7;
        for (var round = Rounds - 1; round > 0; round--)
        {
            k = keys.Slice(round * Columns, Columns);
            t0 = m0[(byte)s0] ^ m1[(byte)(s7 >> 8)] ^ m2[(byte)(s5 >> 16)] ^ m3[s4 >> 24] ^ k[0];
            t1 = m0[(byte)s1] ^ m1[(byte)(s0 >> 8)] ^ m2[(byte)(s6 >> 16)] ^ m3[s5 >> 24] ^ k[1];
            t2 = m0[(byte)s2] ^ m1[(byte)(s1 >> 8)] ^ m2[(byte)(s7 >> 16)] ^ m3[s6 >> 24] ^ k[2];
            t3 = m0[(byte)s3] ^ m1[(byte)(s2 >> 8)] ^ m2[(byte)(s0 >> 16)] ^ m3[s7 >> 24] ^ k[3];
            t4 = m0[(byte)s4] ^ m1[(byte)(s3 >> 8)] ^ m2[(byte)(s1 >> 16)] ^ m3[s0 >> 24] ^ k[4];
            t5 = m0[(byte)s5] ^ m1[(byte)(s4 >> 8)] ^ m2[(byte)(s2 >> 16)] ^ m3[s1 >> 24] ^ k[5];
            t6 = m0[(byte)s6] ^ m1[(byte)(s5 >> 8)] ^ m2[(byte)(s3 >> 16)] ^ m3[s2 >> 24] ^ k[6];
            t7 = m0[(byte)s7] ^ m1[(byte)(s6 >> 8)] ^ m2[(byte)(s4 >> 16)] ^ m3[s3 >> 24] ^ k[7];
            (s0, s1, s2, s3, s4, s5, s6, s7) = (t0, t1, t2, t3, t4, t5, t6, t7);
        }

        k = keys[..Columns];
        state[0] = (u[(byte)s0] | (uint)u[(byte)(s7 >> 8)] << 8 | (uint)u[(byte)(s5 >> 16)] << 16 | (uint)u[s4 >> 24] << 24) ^ k[0];
        state[1] = (u[(byte)s1] | (uint)u[(byte)(s0 >> 8)] << 8 | (uint)u[(byte)(s6 >> 16)] << 16 | (uint)u[s5 >> 24] << 24) ^ k[1];
        state[2] = (u[(byte)s2] | (uint)u[(byte)(s1 >> 8)] << 8 | (uint)u[(byte)(s7 >> 16)] << 16 | (uint)u[s6 >> 24] << 24) ^ k[2];
        state[3] = (u[(byte)s3] | (uint)u[(byte)(s2 >> 8)] << 8 | (uint)u[(byte)(s0 >> 16)] << 16 | (uint)u[s7 >> 24] << 24) ^ k[3];
        state[4] = (u[(byte)s4] | (uint)u[(byte)(s3 >> 8)] << 8 | (uint)u[(byte)(s1 >> 16)] << 16 | (uint)u[s0 >> 24] << 24) ^ k[4];
        state[5] = (u[(byte)s5] | (uint)u[(byte)(s4 >> 8)] << 8 | (uint)u[(byte)(s2 >> 16)] << 16 | (uint)u[s1 >> 24] << 24) ^ k[5];
        state[6] = (u[(byte)s6] | (uint)u[(byte)(s5 >> 8)] << 8 | (uint)u[(byte)(s3 >> 16)] << 16 | (uint)u[s2 >> 24] << 24) ^ k[6];
        state[7] = (u[(byte)s7] | (uint)u[(byte)(s6 >> 8)] << 8 | (uint)u[(byte)(s4 >> 16)] << 16 | (uint)u[s3 >> 24] << 24) ^ k[7];
    }

    /// <summary>Applies the inverse mixing to the keys of every round but the first and the last.</summary>
    private static void UnmixKeys(Span<uint> keys)
    {
        var (m, s) = (Unmixed, Substitution);
        for (var i = Columns; i < Rounds * Columns; i++)
        {
            var word = keys[i];
            keys[i] = m[0][s[(byte)word]] ^ m[1][s[(byte)(word >> 8)]] ^ m[2][s[(byte)(word >> 16)]] ^ m[3][s[word >> 24]];
        }
    }

    private static void ExpandKey(ReadOnlySpan<byte> key, Span<uint> keys)
    {
        for (var i = 0; i < KeyColumns; i++) keys[i] = BinaryPrimitives.ReadUInt32LittleEndian(key[(4 * i)..]);

        byte constant = 1;
        for (var i = KeyColumns; i < keys.Length; i++)
        {
            var word = keys[i - 1];
            if (i % KeyColumns == 0)
            {
                word = Substitute(BitOperations.RotateRight(word, 8)) ^ constant;
                constant = Times2(constant);
            }
            else if (i % KeyColumns == 4)
            {
                word = Substitute(word);
            }

            keys[i] = keys[i - KeyColumns] ^ word;
        }
    }

    private static uint Substitute(uint word) => Substitution[(byte)word] | (uint)Substitution[(byte)(word >> 8)] << 8
        | (uint)Substitution[(byte)(word >> 16)] << 16 | (uint)Substitution[(byte)(word >> 24)] << 24;

    private static byte Rotate(byte value, int bits) => (byte)(value << bits | value >> (8 - bits));

    private static byte Times(byte value, int factor)
    {
        byte product = 0;
        for (; factor != 0; factor >>= 1, value = Times2(value))
        {
            if ((factor & 1) != 0) product ^= value;
        }

        return product;
    }

    private static byte[] Invert(byte[] table)
    {
        var inverse = new byte[256];
        for (var i = 0; i < 256; i++) inverse[table[i]] = (byte)i;
        return inverse;
    }

    private static byte Times2(byte value) => (byte)((value << 1) ^ ((value & 0x80) != 0 ? 0x1b : 0));

    /// <summary>
    /// The multiplicative inverse in GF(2^8), then the affine map; found by walking the powers of 3 and of its inverse together.
    /// </summary>
    private static byte[] MakeSubstitution()
    {
        var table = new byte[256];
        byte p = 1, q = 1;
        do
        {
            p = (byte)(p ^ Times2(p));
            q ^= (byte)(q << 1);
            q ^= (byte)(q << 2);
            q ^= (byte)(q << 4);
            if ((q & 0x80) != 0) q ^= 0x09;
            table[p] = (byte)(q ^ Rotate(q, 1) ^ Rotate(q, 2) ^ Rotate(q, 3) ^ Rotate(q, 4) ^ 0x63);
        }
        while (p != 1);

        table[0] = 0x63;
        return table;
    }
}
