namespace PancakeStall.SoundGen;

/// <summary>A small seeded random source, so the same build writes the same bytes on every run.</summary>
internal sealed class Rng(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>A value in [-1, 1).</summary>
    public float Bipolar()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) / 8388608f - 1f;
    }

    /// <summary>A value in [0, 1).</summary>
    public float Unit() => (Bipolar() + 1f) * 0.5f;
}

/// <summary>Plain building blocks: pitches, envelopes, filters and rooms.</summary>
internal static class Dsp
{
    public const float Tau = MathF.PI * 2f;

    public static float Midi(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <summary>An attack from silence, then an exponential fall with time constant <paramref name="decay"/>,
    /// and a release to silence after <paramref name="length"/> seconds.</summary>
    public static float Pluck(float t, float attack, float decay, float length, float release)
    {
        if (t < 0f)
        {
            return 0f;
        }

        var a = t < attack ? t / attack : 1f;
        var body = MathF.Exp(-t / decay);
        var r = t <= length ? 1f : Math.Max(0f, 1f - (t - length) / release);
        return a * body * r * r;
    }

    /// <summary>Attack, decay to a sustain level, hold until <paramref name="length"/>, then release to silence.</summary>
    public static float Adsr(float t, float attack, float decay, float sustain, float length, float release)
    {
        if (t < 0f)
        {
            return 0f;
        }

        float level;
        if (t < attack)
        {
            level = t / attack;
        }
        else
        {
            level = sustain + (1f - sustain) * MathF.Exp(-(t - attack) / decay);
        }

        if (t > length)
        {
            var r = Math.Max(0f, 1f - (t - length) / release);
            level *= r * r;
        }

        return level;
    }

    /// <summary>A sum of odd harmonics up to the Nyquist limit: a square wave that does not alias.</summary>
    public static float Square(float phase, float frequency, int sampleRate, int maxHarmonic = 15)
    {
        var sum = 0f;
        for (var k = 1; k <= maxHarmonic && k * frequency < sampleRate * 0.45f; k += 2)
        {
            sum += MathF.Sin(phase * k) / k;
        }

        return sum * 0.8f;
    }

    /// <summary>A sawtooth from its harmonics up to the Nyquist limit.</summary>
    public static float Saw(float phase, float frequency, int sampleRate, int maxHarmonic = 20)
    {
        var sum = 0f;
        for (var k = 1; k <= maxHarmonic && k * frequency < sampleRate * 0.45f; k++)
        {
            sum += MathF.Sin(phase * k) / k;
        }

        return sum * 0.55f;
    }

    /// <summary>A one-pole low-pass in place. With <paramref name="circular"/> the filter first runs once over the
    /// whole signal, so at the start it is in the state the end leaves it in.</summary>
    public static void LowPass(float[] x, float cutoff, int sampleRate, bool circular = false)
    {
        var a = 1f - MathF.Exp(-Tau * cutoff / sampleRate);
        var y = 0f;
        if (circular)
        {
            foreach (var sample in x)
            {
                y += a * (sample - y);
            }
        }

        for (var i = 0; i < x.Length; i++)
        {
            y += a * (x[i] - y);
            x[i] = y;
        }
    }

    /// <summary>A one-pole high-pass in place.</summary>
    public static void HighPass(float[] x, float cutoff, int sampleRate)
    {
        var a = 1f - MathF.Exp(-Tau * cutoff / sampleRate);
        var low = 0f;
        for (var i = 0; i < x.Length; i++)
        {
            low += a * (x[i] - low);
            x[i] -= low;
        }
    }

    /// <summary>A state-variable band-pass (trapezoidal form, stable at any centre below Nyquist) whose centre may move per sample.</summary>
    public sealed class BandPass(int sampleRate, float q)
    {
        private float state1;
        private float state2;

        public float Next(float input, float centre)
        {
            var g = MathF.Tan(MathF.PI * Math.Min(centre, sampleRate * 0.45f) / sampleRate);
            var k = 1f / q;
            var a1 = 1f / (1f + g * (g + k));
            var a2 = g * a1;
            var a3 = g * a2;
            var v3 = input - state2;
            var band = a1 * state1 + a2 * v3;
            var low = state2 + a2 * state1 + a3 * v3;
            state1 = 2f * band - state1;
            state2 = 2f * low - state2;
            return band;
        }
    }

    /// <summary>
    /// A small room: four damped comb filters in parallel and two all-passes in series (the classic Schroeder design).
    /// With <paramref name="circular"/> the signal is treated as endlessly repeating, so the tail of the end sounds at
    /// the start and a loop joins without a seam.
    /// </summary>
    public static void Reverb(float[] x, int sampleRate, float wet, float roomSize, float damping, bool circular)
    {
        var scale = sampleRate / 44100f;
        int[] combLengths = [1116, 1188, 1277, 1356];
        int[] allPassLengths = [556, 341];
        var combs = combLengths.Select(n => new float[(int)(n * scale)]).ToArray();
        var combIndex = new int[combs.Length];
        var combFilter = new float[combs.Length];
        var allPasses = allPassLengths.Select(n => new float[(int)(n * scale)]).ToArray();
        var allPassIndex = new int[allPasses.Length];
        var output = new float[x.Length];
        var passes = circular ? 2 : 1;
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < x.Length; i++)
            {
                var input = x[i] * 0.25f;
                var sum = 0f;
                for (var c = 0; c < combs.Length; c++)
                {
                    var buffer = combs[c];
                    var delayed = buffer[combIndex[c]];
                    combFilter[c] = delayed * (1f - damping) + combFilter[c] * damping;
                    buffer[combIndex[c]] = input + combFilter[c] * roomSize;
                    combIndex[c] = (combIndex[c] + 1) % buffer.Length;
                    sum += delayed;
                }

                for (var a = 0; a < allPasses.Length; a++)
                {
                    var buffer = allPasses[a];
                    var delayed = buffer[allPassIndex[a]];
                    buffer[allPassIndex[a]] = sum + delayed * 0.5f;
                    allPassIndex[a] = (allPassIndex[a] + 1) % buffer.Length;
                    sum = delayed - sum;
                }

                if (pass == passes - 1)
                {
                    output[i] = sum;
                }
            }
        }

        for (var i = 0; i < x.Length; i++)
        {
            x[i] += output[i] * wet;
        }
    }

    /// <summary>A feedback echo; circular as in <see cref="Reverb"/>.</summary>
    public static void Echo(float[] x, int delaySamples, float feedback, float wet, bool circular)
    {
        var line = new float[delaySamples];
        var index = 0;
        var output = new float[x.Length];
        var passes = circular ? 2 : 1;
        for (var pass = 0; pass < passes; pass++)
        {
            for (var i = 0; i < x.Length; i++)
            {
                var delayed = line[index];
                line[index] = x[i] + delayed * feedback;
                index = (index + 1) % delaySamples;
                if (pass == passes - 1)
                {
                    output[i] = delayed;
                }
            }
        }

        for (var i = 0; i < x.Length; i++)
        {
            x[i] += output[i] * wet;
        }
    }

    /// <summary>Soft saturation that keeps a peak of 1 at 1.</summary>
    public static void SoftClip(float[] x, float drive)
    {
        var norm = MathF.Tanh(drive);
        for (var i = 0; i < x.Length; i++)
        {
            x[i] = MathF.Tanh(x[i] * drive) / norm;
        }
    }

    /// <summary>Scales so the loudest sample sits at <paramref name="peakDb"/> decibels below full scale.</summary>
    public static void Normalize(float[] x, float peakDb)
    {
        var peak = x.Max(MathF.Abs);
        if (peak <= 0f)
        {
            return;
        }

        var gain = MathF.Pow(10f, peakDb / 20f) / peak;
        for (var i = 0; i < x.Length; i++)
        {
            x[i] *= gain;
        }
    }

    /// <summary>Fades the first and last few milliseconds so a one-shot starts and ends at silence.</summary>
    public static void FadeEdges(float[] x, int sampleRate, float inSeconds, float outSeconds)
    {
        var fadeIn = Math.Max(1, (int)(inSeconds * sampleRate));
        var fadeOut = Math.Max(1, (int)(outSeconds * sampleRate));
        for (var i = 0; i < fadeIn && i < x.Length; i++)
        {
            x[i] *= (float)i / fadeIn;
        }

        for (var i = 0; i < fadeOut && i < x.Length; i++)
        {
            x[x.Length - 1 - i] *= (float)i / fadeOut;
        }
    }
}
