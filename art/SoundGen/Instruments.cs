namespace PancakeStall.SoundGen;

/// <summary>The voices the tracks and effects are played on. Each call renders one note, its release included.</summary>
internal static class Instruments
{
    /// <summary>An electric piano: two-operator FM whose brightness fades as the note rings, with a soft tine at the strike.</summary>
    public static float[] ElectricPiano(float frequency, float length, int sampleRate)
    {
        const float release = 0.25f;
        var samples = new float[(int)((length + release) * sampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / sampleRate;
            var index = 1.6f * MathF.Exp(-t * 2.5f) + 0.25f;
            var modulator = MathF.Sin(Dsp.Tau * frequency * t);
            var tone = MathF.Sin(Dsp.Tau * frequency * t + index * modulator);
            var tine = frequency * 7f < sampleRate * 0.4f ? MathF.Sin(Dsp.Tau * frequency * 7f * t) * 0.12f * MathF.Exp(-t * 30f) : 0f;
            var tremolo = 1f + 0.06f * MathF.Sin(Dsp.Tau * 4.5f * t);
            samples[i] = (tone + tine) * tremolo * Dsp.Pluck(t, 0.004f, 1.4f, length, release);
        }

        return samples;
    }

    /// <summary>A plucked string (Karplus-Strong): a burst of soft noise circulating in a tuned, damped delay line.</summary>
    public static float[] PluckedString(float frequency, float length, int sampleRate, Rng rng, float brightness = 0.5f)
    {
        const float release = 0.08f;
        var samples = new float[(int)((length + release) * sampleRate)];
        var period = sampleRate / frequency;
        var delay = Math.Max(2, (int)period);
        var fraction = period - delay;
        var line = new float[delay + 1];
        var previous = 0f;
        for (var i = 0; i < line.Length; i++)
        {
            // Smoothing the initial burst makes the string warmer.
            previous += brightness * (rng.Bipolar() - previous);
            line[i] = previous;
        }

        var index = 0;
        var last = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var next = (index + 1) % line.Length;
            var current = line[index] * (1f - fraction) + line[next] * fraction;
            var averaged = 0.5f * (current + last) * 0.996f;
            last = current;
            line[index] = averaged;
            index = next;
            var t = (float)i / sampleRate;
            samples[i] = current * Dsp.Pluck(t, 0.002f, 2.5f, length, release);
        }

        return samples;
    }

    /// <summary>A round bass: a sine with a little second and third harmonic, gently saturated.</summary>
    public static float[] Bass(float frequency, float length, int sampleRate, float punch = 0f)
    {
        const float release = 0.06f;
        var samples = new float[(int)((length + release) * sampleRate)];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / sampleRate;
            // A falling bit of pitch at the start gives a bouncy bass its thump.
            var f = frequency * (1f + punch * MathF.Exp(-t * 40f));
            phase += Dsp.Tau * f / sampleRate;
            var tone = MathF.Sin(phase) + 0.25f * MathF.Sin(2f * phase) + 0.08f * MathF.Sin(3f * phase);
            samples[i] = MathF.Tanh(tone * 1.3f) * Dsp.Adsr(t, 0.006f, 0.25f, 0.7f, length, release);
        }

        return samples;
    }

    /// <summary>A soft flute-like lead: sine and triangle, with vibrato that creeps in on longer notes.</summary>
    public static float[] SoftLead(float frequency, float length, int sampleRate)
    {
        const float release = 0.12f;
        var samples = new float[(int)((length + release) * sampleRate)];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / sampleRate;
            var vibrato = 1f + 0.006f * Math.Min(1f, t / 0.4f) * MathF.Sin(Dsp.Tau * 5.2f * t);
            phase += Dsp.Tau * frequency * vibrato / sampleRate;
            var triangle = 2f / MathF.PI * MathF.Asin(MathF.Sin(phase));
            var tone = 0.7f * MathF.Sin(phase) + 0.3f * triangle + 0.08f * MathF.Sin(2f * phase);
            samples[i] = tone * Dsp.Adsr(t, 0.025f, 0.3f, 0.75f, length, release);
        }

        return samples;
    }

    /// <summary>A marimba-like mallet: a fundamental and a quickly fading fourth partial.</summary>
    public static float[] Mallet(float frequency, float length, int sampleRate)
    {
        const float release = 0.05f;
        var ring = Math.Max(length, 0.35f);
        var samples = new float[(int)((ring + release) * sampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / sampleRate;
            var tone = MathF.Sin(Dsp.Tau * frequency * t) + 0.35f * MathF.Sin(Dsp.Tau * frequency * 4f * t) * MathF.Exp(-t * 25f)
                       + 0.1f * MathF.Sin(Dsp.Tau * frequency * 10f * t) * MathF.Exp(-t * 80f);
            samples[i] = tone * Dsp.Pluck(t, 0.002f, 0.35f, ring, release);
        }

        return samples;
    }

    /// <summary>A bright pluck for chord stabs: a square wave whose upper harmonics close down quickly.</summary>
    public static float[] SquarePluck(float frequency, float length, int sampleRate, float decay = 0.12f)
    {
        const float release = 0.04f;
        var samples = new float[(int)((length + release) * sampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / sampleRate;
            var harmonics = 3 + (int)(12f * MathF.Exp(-t * 18f));
            var tone = Dsp.Square(Dsp.Tau * frequency * t, frequency, sampleRate, harmonics);
            samples[i] = tone * Dsp.Pluck(t, 0.002f, decay, length, release);
        }

        return samples;
    }

    /// <summary>A bell: inharmonic partials, the higher ones fading first.</summary>
    public static float[] Bell(float frequency, float length, int sampleRate, float decay = 0.6f)
    {
        float[] ratios = [1f, 2f, 2.76f, 4.07f, 5.4f];
        float[] levels = [1f, 0.45f, 0.3f, 0.15f, 0.08f];
        var samples = new float[(int)(length * sampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / sampleRate;
            var sum = 0f;
            for (var p = 0; p < ratios.Length; p++)
            {
                var f = frequency * ratios[p];
                if (f < sampleRate * 0.45f)
                {
                    sum += levels[p] * MathF.Sin(Dsp.Tau * f * t) * MathF.Exp(-t * (1f + p * 1.5f) / decay);
                }
            }

            samples[i] = sum * Dsp.Pluck(t, 0.002f, 100f, length - 0.02f, 0.02f);
        }

        return samples;
    }

    /// <summary>A brassy note: a sawtooth whose harmonics open with the attack, with a little vibrato.</summary>
    public static float[] Brass(float frequency, float length, int sampleRate)
    {
        const float release = 0.1f;
        var samples = new float[(int)((length + release) * sampleRate)];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / sampleRate;
            var vibrato = 1f + 0.004f * MathF.Sin(Dsp.Tau * 6f * t) * Math.Min(1f, t / 0.2f);
            phase += Dsp.Tau * frequency * vibrato / sampleRate;
            var harmonics = 2 + (int)(10f * Math.Min(1f, t / 0.05f) * (0.6f + 0.4f * MathF.Exp(-t * 4f)));
            samples[i] = Dsp.Saw(phase, frequency, sampleRate, harmonics) * Dsp.Adsr(t, 0.03f, 0.2f, 0.8f, length, release);
        }

        return samples;
    }

    /// <summary>A kick drum: a sine falling in pitch, with a tiny click on top.</summary>
    public static float[] Kick(int sampleRate, float softness)
    {
        var samples = new float[(int)(0.35f * sampleRate)];
        var phase = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / sampleRate;
            var f = 45f + 95f * MathF.Exp(-t * 30f);
            phase += Dsp.Tau * f / sampleRate;
            var click = (1f - softness) * MathF.Sin(Dsp.Tau * 1500f * t) * MathF.Exp(-t * 300f) * 0.3f;
            samples[i] = (MathF.Sin(phase) + click) * Dsp.Pluck(t, 0.001f, 0.12f, 0.3f, 0.05f);
        }

        return samples;
    }

    /// <summary>A clap or snare: a band of noise in a few quick bursts, with a body tone.</summary>
    public static float[] Clap(int sampleRate, Rng rng, float tone)
    {
        var samples = new float[(int)(0.25f * sampleRate)];
        var filter = new Dsp.BandPass(sampleRate, 1.2f);
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / sampleRate;
            // Three short re-strikes before the tail are what make noise sound like hands.
            var bursts = t < 0.03f ? MathF.Exp(-(t % 0.01f) * 300f) : MathF.Exp(-(t - 0.03f) * 18f);
            var noise = filter.Next(rng.Bipolar(), 1500f);
            var body = tone * MathF.Sin(Dsp.Tau * 190f * t) * MathF.Exp(-t * 35f);
            samples[i] = (noise * 1.6f * bursts + body) * Dsp.Pluck(t, 0.0005f, 100f, 0.22f, 0.03f);
        }

        return samples;
    }

    /// <summary>A hi-hat or shaker: high noise with a short decay; a slow attack makes it a shaker.</summary>
    public static float[] Hat(int sampleRate, Rng rng, float decay, float attack, float centre = 8000f)
    {
        var length = attack + decay * 5f;
        var samples = new float[(int)(length * sampleRate)];
        var filter = new Dsp.BandPass(sampleRate, 0.8f);
        var previous = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / sampleRate;
            var envelope = t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);
            var noise = rng.Bipolar();
            // Differenced noise leans to the top of the band: the sizzle of a hat at any sample rate.
            var bright = (noise - previous) * 0.5f;
            previous = noise;
            var band = filter.Next(noise, centre);
            samples[i] = (0.6f * bright + 0.6f * band) * envelope * Math.Min(1f, (length - t) * 200f);
        }

        return samples;
    }
}
