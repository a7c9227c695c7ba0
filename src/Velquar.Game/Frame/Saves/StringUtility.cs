/*
 * Writes each character's code in base 2, and reads the digits back in groups of eight as ASCII
 * bytes.
 */
using System.Text;

namespace Corvane.Utilities;

/// <summary>ASCII text to binary digits, eight to a character, and back.</summary>
public static class StringUtility
{
    private const int Digits = 8;

    /// <summary>
    /// Padding keeps the leading zeros that the grouping needs: '1' is 49, or 110001, and becomes
    /// 00110001.
    /// </summary>
    public static string StringToBinary(string data) => string.Concat(data.Select(unit => Convert.ToString(unit, 2).PadLeft(Digits, '0')));

    public static string BinaryToString(string data)
    {
        if (data.Length % Digits != 0) throw new ArgumentException("The length must be a multiple of 8.", nameof(data));

        return Encoding.ASCII.GetString([.. data.Chunk(Digits).Select(digits => Convert.ToByte(new string(digits), 2))]);
    }
}
