namespace PancakeStall.SoundGen;

/// <summary>
/// A mono mixing buffer. A looping mix wraps whatever runs past its end back onto its start, so the ring of a chord
/// struck in the last bar is heard under the first one, as it would be when the loop repeats.
/// </summary>
internal sealed class Mix(int sampleRate, float seconds, bool looping)
{
    public int SampleRate { get; } = sampleRate;

    public bool Looping { get; } = looping;

    public float[] Samples { get; } = new float[(int)MathF.Round(seconds * sampleRate)];

    public void Add(float[] sound, float atSeconds, float gain)
    {
        var start = (int)MathF.Round(atSeconds * SampleRate);
        for (var i = 0; i < sound.Length; i++)
        {
            var index = start + i;
            if (Looping)
            {
                index %= Samples.Length;
            }
            else if (index >= Samples.Length)
            {
                break;
            }

            Samples[index] += sound[i] * gain;
        }
    }

    /// <summary>Mixes another whole buffer of the same length into this one.</summary>
    public void Add(Mix other, float gain)
    {
        for (var i = 0; i < Samples.Length; i++)
        {
            Samples[i] += other.Samples[i] * gain;
        }
    }
}
