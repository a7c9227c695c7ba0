using System.Globalization;

namespace Velquar.Content;

/// <summary>
/// A piece of music as bars of eight beats. It builds by itself: the pad begins alone, the bass and the broken chords join it,
/// and the last bar is left to ring.
/// </summary>
internal sealed class Score
{
    private const int BeatsPerBar = 8;
    private const float RingOutSeconds = 5;

    public required string Name { get; init; }

    public required float BeatsPerMinute { get; init; }

    /// <summary>
    /// Each chord is its bass note and then its upper notes. A melody is notes with their beats, as in "A4:2 -:1 D5:5",
    /// where "-" is a rest.
    /// </summary>
    public required (string Chord, string Melody)[] Bars { get; init; }

    public required Instrument Pad { get; init; }

    public required Instrument Lead { get; init; }

    /// <summary>The harp's even steps through a bar: a digit picks an upper note of the chord, a dot rests.</summary>
    public required string BrokenChord { get; init; }

    /// <summary>The drum's even steps through a bar, in the same way; 0 is the bass note.</summary>
    public string Drums { get; init; } = ".";

    private float Beat => 60 / BeatsPerMinute;

    private float Bar => Beat * BeatsPerBar;

    private float Seconds => Bars.Length * Bar + RingOutSeconds;

    public AudioClip ToClip() => new(Name, Seconds, channels: 2, Perform);

    private float[] Perform()
    {
        var stage = new StereoMix(Seconds);
        foreach (var (index, (chord, melody)) in Bars.Index())
        {
            var notes = Pitch.OfAll(chord);
            var start = index * Bar;
            var intensity = 0.7f + 0.3f * MathF.Sin(MathF.PI * index / Bars.Length);

            PlayPad(stage, notes, start, intensity);
            if (melody != "") PlayMelody(stage, melody, start, intensity);
            if (index == 0) continue;

            stage.Add(Instruments.Bass(notes[0], Bar), start, 0.13f * intensity, pan: 0);
            if (index == Bars.Length - 1) continue;

            PlaySteps(stage, BrokenChord, Instruments.Harp, [.. notes.Select(hertz => hertz * 2)], start, 0.09f * intensity);
            PlaySteps(stage, Drums, Instruments.Drum, notes, start, 0.4f * intensity);
        }

        return stage.Master(echoSeconds: Beat * 0.75f, fadeSeconds: RingOutSeconds * 0.8f);
    }

    private void PlayPad(StereoMix stage, float[] notes, float start, float intensity)
    {
        for (var voice = 1; voice < notes.Length; voice++) stage.Add(Pad(notes[voice], Bar), start, 0.13f * intensity, Seat(voice));
    }

    private void PlayMelody(StereoMix stage, string melody, float start, float intensity)
    {
        foreach (var parts in melody.Split(' ').Select(note => note.Split(':')))
        {
            var seconds = float.Parse(parts[1], CultureInfo.InvariantCulture) * Beat;
            if (parts[0] != "-") stage.Add(Lead(Pitch.Of(parts[0]), seconds), start, 0.3f * intensity, pan: 0.1f);
            start += seconds;
        }
    }

    private void PlaySteps(StereoMix stage, string steps, Instrument instrument, float[] notes, float start, float gain)
    {
        var gap = Bar / steps.Length;
        foreach (var (step, mark) in steps.Index())
        {
            if (mark == '.') continue;

            var voice = mark - '0';
            var accent = step % 4 == 0 ? 1 : 0.7f;
            stage.Add(instrument(notes[voice], gap), start + step * gap, gain * accent, -Seat(voice));
        }
    }

    /// <summary>The bass sits in the middle, and higher voices further out on alternate sides.</summary>
    private static float Seat(int voice) => voice * (voice % 2 == 0 ? 0.16f : -0.2f);
}
