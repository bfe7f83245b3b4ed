/*
 * Synthesizes short sounds in code and returns them as mono float arrays. The table pairs names
 * with delegates, so nothing is rendered until a caller invokes one, and a call allocates a new
 * buffer. A sound is either computed sample by sample into an array, or layered from instrument
 * notes in a non-looping Mix, which drops what runs past its end; some do both. All of them finish
 * in Finish, which edits the buffer in place and sets the level, so gains inside a method only
 * matter relative to each other. Random parts use fixed seeds and depend on the order of draws, so
 * an added or moved draw changes the sound after it.
 */
namespace PancakeStall.SoundGen;

/// <summary>The one-shot sound effects, each a short phrase on the voices of <see cref="Instruments"/>.</summary>
internal static class Effects
{
    /// <summary>
    /// Samples per second for buffers, notes and filters alike; passing another rate to any of them
    /// would shift pitch and timing. At this value Reverb's delay lengths are used unscaled.
    /// </summary>
    public const int Rate = 44100;

    /// <summary>Every effect by its file name; "levelup/1" and "levelup/2" form the level-up group.</summary>
    public static IReadOnlyList<(string Name, Func<float[]> Render)> All { get; } =
    [
        ("click", Click),
        ("reward", Reward),
        ("cloth", Cloth),
        ("message", Message),
        ("exp", Exp),
        ("close", Close),
        ("challenge", Challenge),
        ("clean", Clean),
        ("upgrade", Upgrade),
        ("pot", Pot),
        ("challengeResult", ChallengeResult),
        ("printer", Printer),
        ("levelup/1", () => LevelUp(0)),
        ("levelup/2", () => LevelUp(2)),
    ];

    /// <summary>
    /// Seconds at sample i, computed from the index so that no rounding error builds up along the
    /// buffer.
    /// </summary>
    private static float T(int i) => (float)i / Rate;

    /// <summary>A soft pop: a quick falling sine with a rounded start.</summary>
    private static float[] Click()
    {
        // The 0.08 s match the envelope below: 0.07 s of length plus 0.01 s of release, so the
        // sound reaches zero just as the buffer ends.
        var x = new float[(int)(0.08f * Rate)];
        var phase = 0f;
        for (var i = 0; i < x.Length; i++)
        {
            var t = T(i);
            // The pitch moves, so phase is summed step by step; sin(Tau * f * t) with a changing f
            // would bend the pitch wrongly. The frequency starts at 1080 Hz and is near 520 Hz
            // after 18 ms, on its way to 380 Hz.
            phase += Dsp.Tau * (380f + 700f * MathF.Exp(-t * 90f)) / Rate;
            x[i] = (MathF.Sin(phase) + 0.2f * MathF.Sin(2f * phase)) * Dsp.Pluck(t, 0.0015f, 0.018f, 0.07f, 0.01f);
        }

        return Finish(x, -4f, reverb: 0.05f);
    }

    /// <summary>A sparkly arpeggio: bells up a major chord, glittering on top, with an echo.</summary>
    private static float[] Reward()
    {
        var mix = new Mix(Rate, 1.1f, false);
        int[] notes = [72, 76, 79, 84, 88];
        for (var n = 0; n < notes.Length; n++)
        {
            // Starts are 55 ms apart, so the last bell begins at 0.22 s and ends at 0.82 s,
            // leaving room for echoes in the 1.1 s buffer.
            mix.Add(Instruments.Bell(Dsp.Midi(notes[n]), 0.6f, Rate, 0.35f), n * 0.055f, 0.35f);
        }

        var rng = new Rng(31);
        for (var s = 0; s < 10; s++)
        {
            // Unit stays below 1, so the cast gives 0 to 11 and the notes run from 96 to 107.
            var pitch = 96 + (int)(rng.Unit() * 12f);
            mix.Add(Instruments.Bell(Dsp.Midi(pitch), 0.15f, Rate, 0.1f), 0.15f + s * 0.05f + rng.Unit() * 0.02f, 0.08f);
        }

        // Runs before Finish so that the repeats also get the room and count towards the peak.
        // They arrive every 0.11 s at 0.25, then 0.075 of the dry level.
        Dsp.Echo(mix.Samples, (int)(0.11f * Rate), 0.3f, 0.25f, circular: false);
        return Finish(mix.Samples, -3f, reverb: 0.25f);
    }

    /// <summary>A swishy shimmer: a band of noise sweeping up and back, with a few high glints.</summary>
    private static float[] Cloth()
    {
        var x = new float[(int)(0.5f * Rate)];
        var rng = new Rng(41);
        var filter = new Dsp.BandPass(Rate, 2f);
        for (var i = 0; i < x.Length; i++)
        {
            var t = T(i);
            // The band centre goes from 1200 Hz to 5700 Hz at 0.25 s and back.
            var sweep = 1200f + 4500f * MathF.Sin(MathF.PI * t / 0.5f);
            // The clamp holds the sine at its zero after 0.45 s. Without it the sine would turn
            // negative, and squaring it below would bring the noise back.
            var envelope = MathF.Sin(MathF.PI * Math.Min(1f, t / 0.45f));
            x[i] = filter.Next(rng.Bipolar(), sweep) * envelope * envelope;
        }

        var mix = new Mix(Rate, 0.5f, false);
        mix.Add(x, 0f, 1f);
        foreach (var (at, pitch) in new[] { (0.12f, 100), (0.2f, 103), (0.28f, 107) })
        {
            mix.Add(Instruments.Bell(Dsp.Midi(pitch), 0.18f, Rate, 0.1f), at, 0.12f);
        }

        return Finish(mix.Samples, -7f, reverb: 0.2f);
    }

    /// <summary>A gentle two-note chime, a fourth up.</summary>
    private static float[] Message()
    {
        var mix = new Mix(Rate, 0.75f, false);
        mix.Add(Instruments.Bell(Dsp.Midi(79), 0.5f, Rate, 0.5f), 0f, 0.5f);
        // Enters while the first bell still rings, and ends at 0.73 s, inside the 0.75 s buffer.
        mix.Add(Instruments.Bell(Dsp.Midi(84), 0.6f, Rate, 0.55f), 0.13f, 0.5f);
        return Finish(mix.Samples, -4f, reverb: 0.2f);
    }

    /// <summary>A rising blip.</summary>
    private static float[] Exp()
    {
        var x = new float[(int)(0.16f * Rate)];
        var phase = 0f;
        for (var i = 0; i < x.Length; i++)
        {
            var t = T(i);
            // An exponent linear in time climbs by equal musical intervals: 520 Hz at the start,
            // 1196 Hz at 0.12 s.
            var f = 520f * MathF.Pow(2.3f, t / 0.12f);
            phase += Dsp.Tau * f / Rate;
            x[i] = (MathF.Sin(phase) + 0.15f * Dsp.Square(phase, f, Rate, 5)) * Dsp.Pluck(t, 0.004f, 0.08f, 0.13f, 0.03f);
        }

        return Finish(x, -5f, reverb: 0.1f);
    }

    /// <summary>A soft falling blip.</summary>
    private static float[] Close()
    {
        var x = new float[(int)(0.14f * Rate)];
        var phase = 0f;
        for (var i = 0; i < x.Length; i++)
        {
            var t = T(i);
            // A base below 1 makes the pitch fall, from 720 Hz to 324 Hz at 0.12 s.
            var f = 720f * MathF.Pow(0.45f, t / 0.12f);
            phase += Dsp.Tau * f / Rate;
            x[i] = (MathF.Sin(phase) + 0.1f * MathF.Sin(2f * phase)) * Dsp.Pluck(t, 0.003f, 0.06f, 0.11f, 0.03f);
        }

        return Finish(x, -5f, reverb: 0.08f);
    }

    /// <summary>A short fanfare: two pick-up notes and a held chord on brass, with a snare roll under it.</summary>
    private static float[] Challenge()
    {
        var mix = new Mix(Rate, 1.0f, false);
        mix.Add(Instruments.Brass(Dsp.Midi(67), 0.09f, Rate), 0f, 0.3f);
        // The first note sounds for 0.19 s with its release, so the two overlap slightly.
        mix.Add(Instruments.Brass(Dsp.Midi(67), 0.09f, Rate), 0.12f, 0.3f);
        foreach (var pitch in new[] { 72, 76, 79 })
        {
            mix.Add(Instruments.Brass(Dsp.Midi(pitch), 0.5f, Rate), 0.24f, 0.22f);
        }

        // One source is shared by the six claps so that their noise differs; reseeding inside the
        // loop would repeat the same hit.
        var rng = new Rng(61);
        for (var s = 0; s < 6; s++)
        {
            mix.Add(Instruments.Clap(Rate, rng, 0.6f), s * 0.04f, 0.06f + s * 0.02f);
        }

        return Finish(mix.Samples, -3f, reverb: 0.25f);
    }

    /// <summary>A brushy swish: two quick strokes of bright noise.</summary>
    private static float[] Clean()
    {
        var x = new float[(int)(0.45f * Rate)];
        var rng = new Rng(71);
        var filter = new Dsp.BandPass(Rate, 1.5f);
        for (var i = 0; i < x.Length; i++)
        {
            var t = T(i);
            var stroke = Stroke(t, 0f, 0.18f) + 0.8f * Stroke(t, 0.2f, 0.22f);
            // The centre climbs from 2500 Hz towards 6000 Hz and starts over at 0.2 s, just as the
            // second stroke begins.
            var centre = 2500f + 3500f * ((t % 0.2f) / 0.2f);
            x[i] = filter.Next(rng.Bipolar(), centre) * stroke;
        }

        return Finish(x, -7f, reverb: 0.1f);

        static float Stroke(float t, float start, float length)
        {
            var u = (t - start) / length;
            // Zero outside the stroke lets the caller simply add strokes. The last factor falls
            // from 1 to 0.5, which leans the hump towards its start.
            return u is <= 0f or >= 1f ? 0f : MathF.Sin(MathF.PI * u) * MathF.Sin(MathF.PI * u) * (1f - 0.5f * u);
        }
    }

    /// <summary>A rising chord sweep: a major chord gliding up a fifth as its tone opens, crowned with a sparkle.</summary>
    private static float[] Upgrade()
    {
        var x = new float[(int)(0.85f * Rate)];
        int[] chord = [60, 64, 67, 72];
        // One running phase per chord note, kept between samples so the glide has no jumps.
        var phases = new float[chord.Length];
        for (var i = 0; i < x.Length; i++)
        {
            var t = T(i);
            // Seven semitones, a ratio of about 1.5, reached at 0.45 s and then held by the clamp.
            var glide = MathF.Pow(2f, 7f / 12f * Math.Min(1f, t / 0.45f));
            // Grows from 3 to 15 harmonics over the same 0.45 s, so brightness and pitch arrive
            // together.
            var harmonics = 3 + (int)(12f * Math.Min(1f, t / 0.45f));
            var sum = 0f;
            for (var n = 0; n < chord.Length; n++)
            {
                var f = Dsp.Midi(chord[n]) * glide;
                phases[n] += Dsp.Tau * f / Rate;
                sum += Dsp.Saw(phases[n], f, Rate, harmonics);
            }

            x[i] = sum * 0.25f * Dsp.Adsr(t, 0.05f, 0.3f, 0.8f, 0.55f, 0.3f);
        }

        var mix = new Mix(Rate, 0.85f, false);
        mix.Add(x, 0f, 1f);
        mix.Add(Instruments.Bell(Dsp.Midi(91), 0.35f, Rate, 0.2f), 0.45f, 0.25f);
        mix.Add(Instruments.Bell(Dsp.Midi(96), 0.35f, Rate, 0.2f), 0.5f, 0.2f);
        return Finish(mix.Samples, -3f, reverb: 0.25f);
    }

    /// <summary>A metallic clang and ding: a noisy strike over inharmonic partials that ring on.</summary>
    private static float[] Pot()
    {
        var x = new float[(int)(1.0f * Rate)];
        float[] ratios = [1f, 1.59f, 2.14f, 2.83f, 3.9f, 5.33f];
        float[] decays = [0.6f, 0.35f, 0.3f, 0.18f, 0.12f, 0.08f];
        var rng = new Rng(91);
        var strike = new Dsp.BandPass(Rate, 1f);
        for (var i = 0; i < x.Length; i++)
        {
            var t = T(i);
            var sum = 0f;
            for (var p = 0; p < ratios.Length; p++)
            {
                // These partials keep a fixed frequency, so phase can come straight from t. Ratios
                // and decays are read by the same index and must stay equally long.
                sum += MathF.Sin(Dsp.Tau * 620f * ratios[p] * t) * MathF.Exp(-t / decays[p]) / (1f + p * 0.4f);
            }

            var noise = strike.Next(rng.Bipolar(), 3000f) * MathF.Exp(-t * 60f) * 1.5f;
            // A decay of 100 s is practically flat over one second, so Pluck only adds the attack
            // and release here; the partials carry their own decay.
            x[i] = (sum * 0.5f + noise) * Dsp.Pluck(t, 0.001f, 100f, 0.95f, 0.05f);
        }

        var mix = new Mix(Rate, 1.0f, false);
        mix.Add(x, 0f, 1f);
        mix.Add(Instruments.Bell(Dsp.Midi(88), 0.9f, Rate, 0.6f), 0.01f, 0.35f);
        return Finish(mix.Samples, -3f, reverb: 0.2f);
    }

    /// <summary>A victory jingle: a quick run up to a held major chord on mallets and brass, with a cymbal-like wash.</summary>
    private static float[] ChallengeResult()
    {
        var mix = new Mix(Rate, 1.45f, false);
        (float At, int Pitch)[] run = [(0f, 72), (0.1f, 76), (0.2f, 79), (0.3f, 84), (0.45f, 79), (0.55f, 84)];
        foreach (var (at, pitch) in run)
        {
            // Mallet rings for at least 0.35 s whatever shorter length is asked for, so these
            // notes overlap the ones that follow.
            mix.Add(Instruments.Mallet(Dsp.Midi(pitch), 0.2f, Rate), at, 0.35f);
            mix.Add(Instruments.Brass(Dsp.Midi(pitch - 12), 0.08f, Rate), at, 0.12f);
        }

        foreach (var pitch in new[] { 72, 76, 79, 84 })
        {
            mix.Add(Instruments.Brass(Dsp.Midi(pitch), 0.55f, Rate), 0.7f, 0.16f);
            mix.Add(Instruments.Bell(Dsp.Midi(pitch + 12), 0.7f, Rate, 0.4f), 0.7f, 0.1f);
        }

        var rng = new Rng(101);
        mix.Add(Instruments.Hat(Rate, rng, 0.15f, 0.005f, 7000f), 0.7f, 0.2f);
        return Finish(mix.Samples, -3f, reverb: 0.25f);
    }

    /// <summary>A mechanical chirp: buzzy steps that climb, over the ticks of a paper feed.</summary>
    private static float[] Printer()
    {
        var x = new float[(int)(0.5f * Rate)];
        var rng = new Rng(111);
        var phase = 0f;
        for (var i = 0; i < x.Length; i++)
        {
            var t = T(i);
            // Steps last 60 ms. At t = 0.13 s, step is 2 and local is 0.01 s, which restarts the
            // envelope, while step % 4 sends the pitch back to its lowest after four steps.
            var step = (int)(t / 0.06f);
            var local = t - step * 0.06f;
            var f = 900f + 180f * (step % 4) + 60f * MathF.Sin(Dsp.Tau * 30f * t);
            phase += Dsp.Tau * f / Rate;
            var buzz = Dsp.Square(phase, f, Rate, 7) * Dsp.Pluck(local, 0.003f, 0.025f, 0.045f, 0.01f);
            // The 0.03 s shift puts the ticks halfway between the buzzes, at 0.03 s, 0.09 s and so
            // on.
            var tick = rng.Bipolar() * MathF.Exp(-((t + 0.03f) % 0.06f) * 400f);
            x[i] = (buzz * 0.6f + tick * 0.35f) * Dsp.Adsr(t, 0.01f, 0.2f, 0.9f, 0.44f, 0.05f);
        }

        // Must come before Finish, since removing the lows changes the peak that is measured
        // there.
        Dsp.HighPass(x, 250f, Rate);
        return Finish(x, -6f, reverb: 0.08f);
    }

    /// <summary>A triumphant rising arpeggio over two octaves to a ringing chord; <paramref name="transpose"/> makes the variants.</summary>
    private static float[] LevelUp(int transpose)
    {
        var mix = new Mix(Rate, 1.4f, false);
        int[] run = [60, 64, 67, 72, 76, 79, 84];
        for (var n = 0; n < run.Length; n++)
        {
            var pitch = run[n] + transpose;
            mix.Add(Instruments.Mallet(Dsp.Midi(pitch), 0.15f, Rate), n * 0.06f, 0.3f);
            mix.Add(Instruments.SquarePluck(Dsp.Midi(pitch), 0.06f, Rate, 0.08f), n * 0.06f, 0.06f);
        }

        foreach (var pitch in new[] { 72, 76, 79, 84 })
        {
            mix.Add(Instruments.Brass(Dsp.Midi(pitch + transpose), 0.55f, Rate), 0.44f, 0.14f);
            mix.Add(Instruments.Bell(Dsp.Midi(pitch + 12 + transpose), 0.8f, Rate, 0.45f), 0.44f, 0.1f);
        }

        // The transposition also alters the seed, so the variants differ in their sparkle pattern
        // as well as in key.
        var rng = new Rng(121 + (uint)transpose);
        for (var s = 0; s < 8; s++)
        {
            mix.Add(Instruments.Bell(Dsp.Midi(96 + transpose + (int)(rng.Unit() * 10f)), 0.15f, Rate, 0.1f), 0.5f + s * 0.06f, 0.06f);
        }

        Dsp.Echo(mix.Samples, (int)(0.12f * Rate), 0.25f, 0.2f, circular: false);
        return Finish(mix.Samples, -2f, reverb: 0.25f);
    }

    /// <summary>A touch of room, a fade at both ends so it starts and stops at silence, and a fixed peak level.</summary>
    private static float[] Finish(float[] x, float peakDb, float reverb)
    {
        // The order matters: the room adds a tail that the buffer end cuts off, so the fade has to
        // follow it, and both change the peak, so the level is set last.
        Dsp.Reverb(x, Rate, reverb, 0.7f, 0.5f, circular: false);
        // The fade-out is a fifth of the sound, at most 50 ms: a 0.08 s sound gets 16 ms, and
        // anything from 0.25 s up gets the full 50 ms.
        Dsp.FadeEdges(x, Rate, 0.001f, Math.Min(0.05f, x.Length / (float)Rate * 0.2f));
        Dsp.Normalize(x, peakDb);
        return x;
    }
}
