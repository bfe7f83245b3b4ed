/*
 * Builds a WAV image in memory, a 44-byte header and then each sample through Quantise, which the
 * caller reuses to check the stored values.
 */
using System.Text;

namespace PancakeStall.SoundGen;

/// <summary>Writes 16-bit mono PCM WAV files and reports on what was written.</summary>
internal static class Wav
{
    public static byte[] Encode(float[] samples, int sampleRate)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, Encoding.ASCII, leaveOpen: true))
        {
            var dataBytes = samples.Length * 2;
            writer.Write("RIFF"u8);
            // The RIFF size leaves out its own first 8 bytes, so 44 - 8 = 36 plus the data.
            writer.Write(36 + dataBytes);
            writer.Write("WAVE"u8);
            writer.Write("fmt "u8);
            writer.Write(16);
            writer.Write((short)1);
            writer.Write((short)1);
            writer.Write(sampleRate);
            writer.Write(sampleRate * 2);
            writer.Write((short)2);
            writer.Write((short)16);
            writer.Write("data"u8);
            writer.Write(dataBytes);
            foreach (var sample in samples)
            {
                writer.Write(Quantise(sample));
            }
        }

        return stream.ToArray();
    }

    /// <summary>
    /// Clamping keeps loud input from wrapping round in the cast: 1.5 gives 32767, and -32768 never
    /// occurs.
    /// </summary>
    public static short Quantise(float sample) => (short)Math.Clamp(MathF.Round(sample * 32767f), -32767f, 32767f);
}
