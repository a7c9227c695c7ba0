/*
 * Zip encodes text as UTF-8, gzips it and writes base64, and Unzip undoes those steps in reverse.
 */
using System.IO.Compression;
using System.Text;

namespace Corvane.Utilities;

/// <summary>Text to gzipped base64, and back.</summary>
public static class StringCompression
{
    public static string Zip(string text)
    {
        using var packed = new MemoryStream();
        // The gzip stream must close before packed is read, since closing it writes out the last
        // compressed data.
        using (var gzip = new GZipStream(packed, CompressionLevel.Optimal)) gzip.Write(Encoding.UTF8.GetBytes(text));
        return Convert.ToBase64String(packed.ToArray());
    }

    public static string Unzip(string text)
    {
        using var reader = new StreamReader(new GZipStream(new MemoryStream(Convert.FromBase64String(text)), CompressionMode.Decompress));
        return reader.ReadToEnd();
    }
}
