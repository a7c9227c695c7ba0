/*
 * Synthesises the clips whose names match a filter and writes each to the sounds folder as a
 * 16-bit WAV file. Run draws on AllClips, prints each clip's length and synthesis time, and hands
 * the samples to WriteWave. Files of the same name are overwritten.
 */
using System.Diagnostics;
using System.Reflection;

namespace Velquar.Dev;

/// <summary>Writes sounds and music as WAV files, to listen to or to open in an editor.</summary>
internal static class SoundExport
{
    private const string Folder = "artifacts/sounds";

    /// <summary>
    /// Reflection finds public static properties only, not fields; OfType drops nulls and values of
    /// other types.
    /// </summary>
    public static IEnumerable<AudioClip> AllClips => typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
        .Select(property => property.GetValue(null))
        .OfType<AudioClip>()
        .Concat([.. Music.Menu, .. Music.Play, Music.Special]);

    public static int Run(string filter)
    {
        Directory.CreateDirectory(Folder);
        foreach (var clip in AllClips.Where(clip => filter == "" || clip.Name.Matches(filter)))
        {
            var clock = Stopwatch.StartNew();
            var samples = clip.Synthesise();
            Console.WriteLine($"{Folder}/{clip.Name}.wav: {clip.Length:0.0} s, made in {clock.ElapsedMilliseconds} ms");
            WriteWave($"{Folder}/{clip.Name}.wav", samples, clip.Channels);
        }

        return 0;
    }

    private static void WriteWave(string path, float[] samples, int channels)
    {
        // The 36 bytes after the size field are "WAVEfmt " (8), the format's length (4), the
        // format (16) and the data heading (8).
        const int HeaderBytesAfterSize = 36, FormatBytes = 16;
        const short WholeNumberSamples = 1, BitsPerSample = 16;
        var dataBytes = samples.Length * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        // The u8 literals are written as bare bytes; a string would get a length prefix and spoil
        // the header.
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(WholeNumberSamples);
        file.Write((short)channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * channels * sizeof(short));
        file.Write((short)(channels * sizeof(short)));
        file.Write(BitsPerSample);
        file.Write("data"u8);
        file.Write(dataBytes);
        // Clamping comes before scaling because 1.2 would give 39320, too large for a short.
        foreach (var sample in samples) file.Write((short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
