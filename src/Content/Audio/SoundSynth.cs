/*
 * Turns lists of notes into WAV bytes. Effect and Music hash a name and derive pitch, tempo and
 * note layout from the hash, then pass the notes to Render with the hash as noise seed, so a name
 * with the same arguments gives the same sound. Render mixes the notes into one buffer and
 * converts it to 16-bit samples. No state is kept between calls.
 */
using Selk.Content.Naming;
using Selk.Platform.Audio;

namespace Selk.Content.Audio;

/// <summary>
/// Synthesises the game's sounds as 16-bit mono WAV at 22,050 Hz: notes with an attack-decay envelope, pitch
/// sweeps, filtered noise bursts and note sequences. Noise comes from a seeded generator, so every run gives the
/// same bytes.
/// </summary>
public static class SoundSynth
{
    /// <summary>The sample rate.</summary>
    public const int SampleRate = 22050;

    /// <summary>A WAV file holding <paramref name="notes"/> mixed, <paramref name="length"/> seconds long.</summary>
    public static byte[] Render(IReadOnlyList<SynthNote> notes, float length, uint seed)
    {
        var frames = (int)(length * SampleRate);
        var mix = new float[frames];
        // The xorshift steps below would stay at zero forever from a zero seed, so 1 replaces it.
        var random = seed == 0 ? 1u : seed;
        foreach (var note in notes)
        {
            var start = (int)(note.Start * SampleRate);
            // A note is cut at the buffer's end, and one starting after it is skipped because
            // count is not positive. Start must not be negative, since it indexes mix.
            var count = Math.Min(frames - start, (int)(note.Length * SampleRate));
            var phase = 0.0;
            var low = 0f;
            for (var i = 0; i < count; i++)
            {
                var t = i / (float)count;
                // The attack takes about 110 samples. The decay runs over the clipped count, so
                // even a cut note fades out.
                var envelope = MathF.Min(1f, i / (0.005f * SampleRate)) * MathF.Pow(1f - t, 1.5f);
                float sample;
                if (note.From <= 0)
                {
                    random ^= random << 13;
                    random ^= random >> 17;
                    random ^= random << 5;
                    // Maps the random value to -1..1 and moves low 30% of the way towards it,
                    // which softens the hiss.
                    low += 0.3f * ((random / (float)uint.MaxValue * 2f - 1f) - low);
                    sample = low * 2f;
                }
                else
                {
                    var frequency = note.From + (note.To - note.From) * t;
                    // Summing the phase sample by sample keeps the wave continuous while the
                    // frequency slides.
                    phase += 2 * Math.PI * frequency / SampleRate;
                    sample = (float)(Math.Sin(phase) * 0.8 + Math.Sin(phase * 2) * 0.2);
                }

                mix[start + i] += sample * envelope * note.Volume;
            }
        }

        // Overlapping notes can add up beyond 1, so the mix is clamped: 1.3 becomes 30000.
        return WavFile.Create(SampleRate, 1, frames, i => (short)(Math.Clamp(mix[i], -1f, 1f) * 30000));
    }

    /// <summary>A short sound for <paramref name="name"/> of the given kind.</summary>
    public static byte[] Effect(string name, ESoundKind kind)
    {
        var hash = StableHash.Of(name);
        // Ranges from 1.00 to 1.39; a hash of 57 gives 1.17.
        var pitch = 1f + hash % 40 / 100f;
        // Sad reverses a rising arpeggio and renumbers the starts; with the old starts it would
        // still rise. Tone and undefined kinds take the last case.
        return kind switch
        {
            ESoundKind.Click => Render([new SynthNote(900 * pitch, 700 * pitch, 0, 0.06f)], 0.08f, hash),
            ESoundKind.Rise => Render([new SynthNote(300 * pitch, 900 * pitch, 0, 0.3f)], 0.32f, hash),
            ESoundKind.Fall => Render([new SynthNote(700 * pitch, 180 * pitch, 0, 0.5f)], 0.52f, hash),
            ESoundKind.Noise => Render([new SynthNote(0, 0, 0, 0.4f, 0.5f), new SynthNote(140 * pitch, 90 * pitch, 0, 0.3f, 0.4f)], 0.42f, hash),
            ESoundKind.Burst => Render([.. Enumerable.Range(0, 6).Select(i => new SynthNote(0, 0, i * 0.12f, 0.25f, 0.5f)), new SynthNote(500 * pitch, 1500 * pitch, 0, 0.4f, 0.3f)], 1f, hash),
            ESoundKind.Jingle => Render(Arpeggio(pitch, 6, 0.12f, major: true), 1f, hash),
            ESoundKind.Sad => Render(Enumerable.Reverse(Arpeggio(pitch * 0.8f, 4, 0.2f, major: false)).Select((n, i) => n with { Start = i * 0.2f }).ToList(), 1f, hash),
            _ => Render([new SynthNote(440 * pitch, 440 * pitch, 0, 0.2f)], 0.22f, hash),
        };
    }

    /// <summary>A loop of <paramref name="bars"/> bars: a bass note per beat and an arpeggio above it.</summary>
    public static byte[] Music(string name, int bars = 4)
    {
        var hash = StableHash.Of(name);
        // The root lies between 110 and about 211 Hz, and a beat lasts 0.5, 0.45 or 0.4 seconds.
        var root = 110f * (1f + hash % 12 / 12f);
        var beat = 0.5f - hash % 3 * 0.05f;
        var notes = new List<SynthNote>();
        ReadOnlySpan<float> progression = [1f, 1.335f, 1.498f, 1.26f];
        for (var bar = 0; bar < bars; bar++)
        {
            // The hash picks the progression's starting chord, and the remainder wraps it for any
            // number of bars.
            var chord = root * progression[(bar + (int)(hash >> 8)) % progression.Length];
            for (var b = 0; b < 4; b++)
            {
                var start = (bar * 4 + b) * beat;
                notes.Add(new SynthNote(chord / 2, chord / 2, start, beat, 0.35f));
                notes.Add(new SynthNote(chord * Interval(b), chord * Interval(b), start, beat * 0.5f, 0.2f));
                // Falls half a beat later, an octave up, on the next chord step.
                notes.Add(new SynthNote(chord * Interval(b + 1) * 2, chord * Interval(b + 1) * 2, start + beat / 2, beat * 0.5f, 0.15f));
            }
        }

        return Render(notes, bars * 4 * beat, hash);
    }

    private static float Interval(int step) => (step % 3) switch { 0 => 1f, 1 => 1.26f, _ => 1.498f };

    private static List<SynthNote> Arpeggio(float pitch, int count, float step, bool major)
    {
        var third = major ? 1.26f : 1.189f;
        float[] ratios = [1f, third, 1.498f, 2f, 2f * third, 2f * 1.498f];
        // Each note lasts 2.5 steps, so neighbours overlap; ratios repeat after six notes.
        return [.. Enumerable.Range(0, count).Select(i => new SynthNote(440 * pitch * ratios[i % ratios.Length], 440 * pitch * ratios[i % ratios.Length], i * step, step * 2.5f, 0.4f))];
    }
}
