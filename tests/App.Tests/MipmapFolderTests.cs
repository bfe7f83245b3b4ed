/*
 * Fills a temporary folder with files of chosen ages and sizes, tidies it once and compares what
 * is left with the Stays flag of each entry. Ages are set through the last write time and measured
 * from a fixed Now, so the result does not depend on the real clock. The same folder then serves
 * to check that kept but unreadable entries are refused by the reader.
 */
using PancakeStall.Engine.RaylibBackend;

namespace PancakeStall.App.Tests;

/// <summary>The mipmap folder sheds what no start uses any more and stays under its cap, whatever else it holds.</summary>
public sealed class MipmapFolderTests : IDisposable
{
    private static readonly DateTime Now = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);
    private readonly string folder = Path.Combine(Path.GetTempPath(), "mipmap-folder-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Tidying_deletes_the_unused_the_half_written_and_the_oldest_over_the_cap_and_nothing_else()
    {
        // A folder with a .mips name must survive tidying. Making it also makes the parent folder
        // that the files below need.
        Directory.CreateDirectory(Path.Combine(folder, "inner.mips"));
        // Once the 31-day file is gone, the .mips files add up to 40 + 40 + 5 + 40 = 125 bytes,
        // over the cap of 100. Dropping the 20-day one leaves 85, so the others stay. The two
        // .part files differ in age: two hours is given up, one minute may still be in use.
        var files = new (string Name, TimeSpan Age, int Length, bool Stays)[]
        {
            ("used-today.mips", TimeSpan.FromHours(1), 40, true),
            ("used-last-week.mips", TimeSpan.FromDays(7), 40, true),
            ("from-an-older-version.mips", TimeSpan.FromDays(31), 10, false),
            ("damaged.mips", TimeSpan.FromDays(2), 5, true),
            ("used-longest-ago-within-the-month.mips", TimeSpan.FromDays(20), 40, false),
            ("cut-off.mips.41.1.part", TimeSpan.FromHours(2), 10, false),
            ("being-written.mips.42.1.part", TimeSpan.FromMinutes(1), 10, true),
            ("notes.txt", TimeSpan.FromDays(400), 10, true),
        };
        foreach (var (name, age, length, _) in files)
        {
            var path = Path.Combine(folder, name);
            File.WriteAllBytes(path, new byte[length]);
            File.SetLastWriteTimeUtc(path, Now - age);
        }

        MipmapFolder.MarkUsed(Path.Combine(folder, "used-last-week.mips"), Now);
        var deleted = MipmapFolder.Tidy(folder, Now, cap: 100);

        // Directory.GetFiles promises no order, so both sides are sorted the same way.
        var left = Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal);
        Assert.Equal(files.Where(f => f.Stays).Select(f => f.Name).Order(StringComparer.Ordinal), left);
        Assert.Equal(files.Count(f => !f.Stays), deleted);
        Assert.True(Directory.Exists(Path.Combine(folder, "inner.mips")));
        Assert.Equal(0, MipmapFolder.Tidy(Path.Combine(folder, "none"), Now));
        // Tidying kept these five zero bytes, so refusing bad content is left to the read.
        Assert.False(MipmapFile.Read(Path.Combine(folder, "damaged.mips"), new MipmapFile.Shape(4, 2, 7, 3), new byte[12]));
        Assert.False(MipmapFile.Read(Path.Combine(folder, "inner.mips"), new MipmapFile.Shape(4, 2, 7, 3), new byte[12]));
    }
}
