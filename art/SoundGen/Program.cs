using System.Globalization;
using PancakeStall.SoundGen;

// Renders the game's music and sound effects into the given audio folder (normally assets/Audio).
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: dotnet run --project art/SoundGen -- <audio folder>");
    return 2;
}

var root = args[0];
var failures = 0;
Write(Path.Combine(root, "Music", "bgm_home.wav"), Music.Home(), Music.Rate, looping: true);
Write(Path.Combine(root, "Music", "bgm_stall.wav"), Music.Stall(), Music.Rate, looping: true);
foreach (var (name, render) in Effects.All)
{
    Write(Path.Combine(root, "Sfx", name.Replace('/', Path.DirectorySeparatorChar) + ".wav"), render(), Effects.Rate, looping: false);
}

return failures == 0 ? 0 : 1;

// Writes one file and prints a line of checks: length, peak, the first and last samples, and for a loop the jump at
// the seam compared with the signal's typical step from one sample to the next.
void Write(string path, float[] samples, int sampleRate, bool looping)
{
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    var bytes = Wav.Encode(samples, sampleRate);
    File.WriteAllBytes(path, bytes);

    var quantised = samples.Select(Wav.Quantise).ToArray();
    var peak = quantised.Max(s => Math.Abs((int)s));
    var peakDb = 20.0 * Math.Log10(Math.Max(1, peak) / 32767.0);
    var steps = new int[quantised.Length - 1];
    for (var i = 0; i < steps.Length; i++)
    {
        steps[i] = Math.Abs(quantised[i + 1] - quantised[i]);
    }

    var typicalStep = steps.Order().ElementAt((int)(steps.Length * 0.99));
    var seam = Math.Abs(quantised[0] - quantised[^1]);
    var problems = new List<string>();
    if (peak >= 32767)
    {
        problems.Add("clips");
    }

    if (looping && seam > typicalStep)
    {
        problems.Add("loop seam jumps");
    }

    if (!looping && (Math.Abs((int)quantised[0]) > 64 || Math.Abs((int)quantised[^1]) > 64))
    {
        problems.Add("does not start and end at silence");
    }

    failures += problems.Count;
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"{Path.GetRelativePath(root, path),-26} {samples.Length / (double)sampleRate,6:F2} s {sampleRate} Hz {bytes.Length / 1024,5} KiB peak {peakDb,6:F2} dBFS first {quantised[0],6} last {quantised[^1],6}{(looping ? $" seam {seam} (99% of steps <= {typicalStep})" : string.Empty)} {(problems.Count == 0 ? "ok" : string.Join(", ", problems))}"));
}
