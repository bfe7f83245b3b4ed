namespace PancakeStall.SoundGen;

/// <summary>The two background loops. Every part is written against the beat, so each track is an exact number of bars.</summary>
internal static class Music
{
    private const int SampleRate = 22050;

    private readonly record struct Note(float Beat, float Beats, int Pitch);

    // Note names as MIDI numbers, so the parts read like a score.
    private const int C3 = 48, D3 = 50, E3 = 52, F3 = 53, G3 = 55, A3 = 57, B3 = 59;
    private const int C4 = 60, D4 = 62, E4 = 64, F4 = 65, Fs4 = 66, G4 = 67, A4 = 69, B4 = 71;
    private const int C5 = 72, D5 = 74, E5 = 76, F5 = 77, Fs5 = 78, G5 = 79, A5 = 81, B5 = 83;
    private const int C6 = 84, D6 = 86, E6 = 88, Fs6 = 90;

    /// <summary>The home screen: a cosy loop at 100 BPM, eight bars of electric piano, harp plucks, soft lead, bass and brushes.</summary>
    public static float[] Home()
    {
        const float bpm = 100f;
        const int bars = 8;
        var beat = 60f / bpm;
        var seconds = bars * 4 * beat;
        var rng = new Rng(1001);

        int[][] chords =
        [
            [C4, E4, G4, B4], [A3, C4, E4, G4], [D4, F4, A4, C5], [G3, B3, D4, F4],
            [C4, E4, G4, B4], [E4, G4, B4, D5], [F4, A4, C5, E5], [G3, B3, D4, F4],
        ];
        int[] roots = [C3, A3 - 12, D3, G3 - 12, C3, E3, F3, G3 - 12];

        var piano = new Mix(SampleRate, seconds, true);
        var plucks = new Mix(SampleRate, seconds, true);
        var bass = new Mix(SampleRate, seconds, true);
        var lead = new Mix(SampleRate, seconds, true);
        var drums = new Mix(SampleRate, seconds, true);

        for (var bar = 0; bar < bars; bar++)
        {
            var start = bar * 4;
            // Comping: a full chord on the one and a lighter one pushed onto the "and" of two.
            foreach (var (at, length, level) in new[] { (0f, 1.4f, 0.16f), (1.5f, 2.3f, 0.11f) })
            {
                for (var n = 0; n < chords[bar].Length; n++)
                {
                    // A few milliseconds between the notes, like fingers that do not land together.
                    piano.Add(Instruments.ElectricPiano(Dsp.Midi(chords[bar][n]), length * beat, SampleRate), (start + at) * beat + n * 0.006f, level);
                }
            }

            // A harp arpeggio in eighths, up and back down, an octave above the chord.
            int[] order = [0, 1, 2, 3, 2, 1, 2, 3];
            for (var step = 0; step < 8; step++)
            {
                var pitch = chords[bar][order[step]] + 12;
                var accent = step % 2 == 0 ? 0.09f : 0.06f;
                plucks.Add(Instruments.PluckedString(Dsp.Midi(pitch), 0.9f * beat, SampleRate, rng, 0.35f), (start + step * 0.5f) * beat, accent);
            }

            // Bass: the root on the one, the fifth on three, a passing root on the "and" of four.
            bass.Add(Instruments.Bass(Dsp.Midi(roots[bar]), 1.8f * beat, SampleRate), start * beat, 0.36f);
            bass.Add(Instruments.Bass(Dsp.Midi(roots[bar] + 7), 1.2f * beat, SampleRate), (start + 2) * beat, 0.3f);
            bass.Add(Instruments.Bass(Dsp.Midi(roots[bar] + 12), 0.4f * beat, SampleRate), (start + 3.5f) * beat, 0.25f);

            // Brushes: a soft kick on one and the "and" of two, a gentle snare on two and four, a shaker in eighths.
            drums.Add(Instruments.Kick(SampleRate, 0.9f), start * beat, 0.5f);
            drums.Add(Instruments.Kick(SampleRate, 0.9f), (start + 2.5f) * beat, 0.35f);
            drums.Add(Instruments.Clap(SampleRate, rng, 0.4f), (start + 1) * beat, 0.12f);
            drums.Add(Instruments.Clap(SampleRate, rng, 0.4f), (start + 3) * beat, 0.12f);
            for (var step = 0; step < 8; step++)
            {
                drums.Add(Instruments.Hat(SampleRate, rng, 0.03f, 0.012f, 4500f), (start + step * 0.5f) * beat, step % 2 == 1 ? 0.1f : 0.06f);
            }
        }

        Note[] melody =
        [
            new(0, 1, E5), new(1, 0.5f, G5), new(1.5f, 0.5f, E5), new(2, 1, D5), new(3, 1, C5),
            new(4, 1.5f, A4), new(5.5f, 0.5f, C5), new(6, 1, E5), new(7, 1, D5),
            new(8, 1, F5), new(9, 0.5f, E5), new(9.5f, 0.5f, D5), new(10, 1, C5), new(11, 1, A4),
            new(12, 1.5f, B4), new(13.5f, 0.5f, D5), new(14, 2, G5),
            new(16, 1, E5), new(17, 0.5f, G5), new(17.5f, 0.5f, A5), new(18, 1, G5), new(19, 1, E5),
            new(20, 1.5f, G5), new(21.5f, 0.5f, E5), new(22, 1, D5), new(23, 1, B4),
            new(24, 1, A4), new(25, 1, C5), new(26, 1, F5), new(27, 1, E5),
            new(28, 1, D5), new(29, 1, F5), new(30, 2, D5),
        ];
        foreach (var note in melody)
        {
            lead.Add(Instruments.SoftLead(Dsp.Midi(note.Pitch), note.Beats * beat * 0.92f, SampleRate), note.Beat * beat, 0.3f);
        }

        // A dotted-eighth echo on the lead, then one warm room over everything.
        Dsp.Echo(lead.Samples, (int)(0.75f * beat * SampleRate), 0.3f, 0.3f, circular: true);
        Dsp.LowPass(piano.Samples, 3500f, SampleRate, circular: true);

        var master = new Mix(SampleRate, seconds, true);
        master.Add(piano, 1f);
        master.Add(plucks, 1f);
        master.Add(bass, 1f);
        master.Add(lead, 1f);
        master.Add(drums, 1f);
        Dsp.Reverb(master.Samples, SampleRate, 0.35f, 0.84f, 0.4f, circular: true);
        Finish(master.Samples);
        return master.Samples;
    }

    /// <summary>The stall: a bright, bouncy loop at 125 BPM, eight bars of mallets, chord stabs, octave bass and a busy kit.</summary>
    public static float[] Stall()
    {
        const float bpm = 125f;
        const int bars = 8;
        var beat = 60f / bpm;
        var seconds = bars * 4 * beat;
        var rng = new Rng(2002);

        int[][] chords =
        [
            [G4, B4, D5], [Fs4, A4, D5], [E4, G4, B4], [E4, G4, C5],
            [G4, B4, D5], [Fs4, A4, D5], [E4, G4, C5], [Fs4, A4, D5],
        ];
        int[] roots = [G3 - 12, D3, E3, C3, G3 - 12, D3, C3, D3];

        var stabs = new Mix(SampleRate, seconds, true);
        var bass = new Mix(SampleRate, seconds, true);
        var lead = new Mix(SampleRate, seconds, true);
        var drums = new Mix(SampleRate, seconds, true);

        for (var bar = 0; bar < bars; bar++)
        {
            var start = bar * 4;
            // Offbeat stabs on every "and", the bounce of street music.
            for (var step = 0; step < 4; step++)
            {
                foreach (var pitch in chords[bar])
                {
                    stabs.Add(Instruments.SquarePluck(Dsp.Midi(pitch), 0.22f * beat, SampleRate), (start + step + 0.5f) * beat, 0.07f);
                }
            }

            // Octave bass in eighths, short and punchy.
            for (var step = 0; step < 8; step++)
            {
                var pitch = roots[bar] + (step % 2 == 1 ? 12 : 0);
                bass.Add(Instruments.Bass(Dsp.Midi(pitch), 0.32f * beat, SampleRate, 0.4f), (start + step * 0.5f) * beat, step % 2 == 0 ? 0.42f : 0.3f);
            }

            // Four on the floor, claps on two and four, offbeat open hats, sixteenth closed hats.
            for (var step = 0; step < 4; step++)
            {
                drums.Add(Instruments.Kick(SampleRate, 0.4f), (start + step) * beat, 0.6f);
                drums.Add(Instruments.Hat(SampleRate, rng, 0.05f, 0.002f, 7000f), (start + step + 0.5f) * beat, 0.13f);
            }

            drums.Add(Instruments.Clap(SampleRate, rng, 0.5f), (start + 1) * beat, 0.3f);
            drums.Add(Instruments.Clap(SampleRate, rng, 0.5f), (start + 3) * beat, 0.3f);
            for (var step = 0; step < 16; step++)
            {
                if (step % 4 != 2)
                {
                    drums.Add(Instruments.Hat(SampleRate, rng, 0.012f, 0.001f, 9000f), (start + step * 0.25f) * beat, step % 2 == 0 ? 0.07f : 0.045f);
                }
            }
        }

        Note[] melody =
        [
            new(0, 0.5f, D5), new(0.5f, 0.5f, G5), new(1, 0.75f, B5), new(1.75f, 0.25f, A5), new(2, 0.5f, G5), new(2.5f, 0.5f, E5), new(3, 1, D5),
            new(4, 0.5f, Fs5), new(4.5f, 0.5f, A5), new(5, 0.75f, D6), new(5.75f, 0.25f, A5), new(6, 0.5f, Fs5), new(6.5f, 0.5f, E5), new(7, 1, D5),
            new(8, 0.5f, E5), new(8.5f, 0.5f, G5), new(9, 0.5f, B5), new(9.5f, 0.5f, G5), new(10, 0.5f, B5), new(10.5f, 0.5f, D6), new(11, 1, B5),
            new(12, 0.75f, C6), new(12.75f, 0.25f, B5), new(13, 0.5f, A5), new(13.5f, 0.5f, G5), new(14, 1, E5), new(15, 1, D5),
            new(16, 0.5f, G5), new(16.5f, 0.25f, G5), new(16.75f, 0.25f, A5), new(17, 0.5f, B5), new(17.5f, 0.5f, D6), new(18, 0.5f, E6), new(18.5f, 0.5f, D6), new(19, 1, B5),
            new(20, 0.5f, A5), new(20.5f, 0.5f, Fs5), new(21, 0.5f, A5), new(21.5f, 0.5f, D6), new(22, 0.75f, Fs6), new(22.75f, 0.25f, E6), new(23, 1, D6),
            new(24, 0.5f, E6), new(24.5f, 0.5f, D6), new(25, 0.5f, C6), new(25.5f, 0.5f, B5), new(26, 0.5f, A5), new(26.5f, 0.5f, G5), new(27, 1, E5),
            new(28, 0.5f, Fs5), new(28.5f, 0.5f, A5), new(29, 0.5f, D6), new(29.5f, 0.5f, C6), new(30, 0.5f, A5), new(30.5f, 0.5f, Fs5), new(31, 0.5f, A5), new(31.5f, 0.5f, Fs5),
        ];
        foreach (var note in melody)
        {
            lead.Add(Instruments.Mallet(Dsp.Midi(note.Pitch), note.Beats * beat, SampleRate), note.Beat * beat, 0.3f);
            // The second half doubles the tune an octave down on a soft square, for lift.
            if (note.Beat >= 16)
            {
                lead.Add(Instruments.SquarePluck(Dsp.Midi(note.Pitch - 12), note.Beats * beat * 0.8f, SampleRate, 0.2f), note.Beat * beat, 0.08f);
            }
        }

        Dsp.Echo(lead.Samples, (int)(0.75f * beat * SampleRate), 0.25f, 0.22f, circular: true);
        Dsp.LowPass(stabs.Samples, 5000f, SampleRate, circular: true);

        var master = new Mix(SampleRate, seconds, true);
        master.Add(stabs, 1f);
        master.Add(bass, 1f);
        master.Add(lead, 1f);
        master.Add(drums, 1f);
        Dsp.Reverb(master.Samples, SampleRate, 0.18f, 0.75f, 0.5f, circular: true);
        Finish(master.Samples);
        return master.Samples;
    }

    /// <summary>Removes any offset, rounds the peaks off softly and leaves headroom. Pointwise and linear steps only,
    /// so the loop stays seamless.</summary>
    private static void Finish(float[] samples)
    {
        var mean = samples.Average();
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] -= mean;
        }

        Dsp.Normalize(samples, 0f);
        Dsp.SoftClip(samples, 1.4f);

        // Music sits under the effects, which peak at -2 to -6 dBFS.
        Dsp.Normalize(samples, -4f);
    }

    public const int Rate = SampleRate;
}
