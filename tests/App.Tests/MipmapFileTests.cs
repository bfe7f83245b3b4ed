/*
 * Exercises the round trip of a mipmap levels file: a write followed by a read with the same shape
 * and length gives the bytes back, and a mismatch or damage makes the read return false. Each test
 * works under its own GUID-named folder, which the constructor does not create, so the write has
 * to make missing folders itself. xUnit builds a new instance per test, so Dispose clears that
 * folder after each one.
 */
using PancakeStall.Engine.RaylibBackend;

namespace PancakeStall.App.Tests;

/// <summary>The kept mipmap levels come back only for the picture they were made for, and only whole.</summary>
public sealed class MipmapFileTests : IDisposable
{
    private static readonly MipmapFile.Shape Shape = new(4, 2, 7, 3);
    private readonly string folder = Path.Combine(Path.GetTempPath(), "mipmap-file-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Levels_written_are_read_back_whole_and_nothing_else_is_left_in_the_folder()
    {
        var path = Path.Combine(folder, "deeper", "a.mips");
        byte[] levels = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12];

        MipmapFile.Write(path, Shape, levels);
        // The second write meets an existing file, so replacing has to work as well as creating.
        // The folder check below then shows that neither write left an extra file.
        MipmapFile.Write(path, Shape, levels);

        var read = new byte[levels.Length];
        Assert.True(MipmapFile.Read(path, Shape, read));
        Assert.Equal(levels, read);
        Assert.Equal([path], Directory.GetFiles(Path.Combine(folder, "deeper")));
    }

    /// <summary>
    /// The stored file starts the same in each row, with Shape and 12 bytes of levels. A row then
    /// changes either the bytes on disk or what is asked for, such as an 11-byte buffer for 12
    /// stored bytes.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, MipmapFile.Shape, int> Refused => new()
    {
        { "another picture's size", file => file, Shape with { Width = 8 }, 12 },
        { "another pixel format", file => file, Shape with { Format = 8 }, 12 },
        { "another number of levels", file => file, Shape with { Levels = 4 }, 12 },
        { "another length", file => file, Shape, 11 },
        { "cut short", file => file[..^1], Shape, 12 },
        { "a changed byte in the levels", file => Changed(file, file.Length - 3), Shape, 12 },
        { "a changed byte in the header", file => Changed(file, 2), Shape, 12 },
        { "empty", _ => [], Shape, 12 },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_file_that_does_not_match_reads_as_nothing(string what, Func<byte[], byte[]> damage, MipmapFile.Shape asked, int length)
    {
        var path = Path.Combine(folder, "b.mips");
        MipmapFile.Write(path, Shape, [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12]);
        // Rows whose damage returns the file as it is put the same bytes back, so there the
        // refusal can only come from the shape or length asked for.
        File.WriteAllBytes(path, damage(File.ReadAllBytes(path)));

        Assert.False(MipmapFile.Read(path, asked, new byte[length]), what);
    }

    [Fact]
    public void A_missing_file_or_folder_reads_as_nothing()
    {
        Assert.False(MipmapFile.Read(Path.Combine(folder, "none", "c.mips"), Shape, new byte[12]));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_an_error_and_leaves_no_file()
    {
        Directory.CreateDirectory(folder);
        // An ordinary file stands where the write needs a folder, so making the folder must fail.
        var blocker = Path.Combine(folder, "file");
        File.WriteAllText(blocker, "not a folder");

        Assert.ThrowsAny<IOException>(() => MipmapFile.Write(Path.Combine(blocker, "d.mips"), Shape, [1, 2]));
        Assert.Equal([blocker], Directory.GetFiles(folder));
    }

    private static byte[] Changed(byte[] file, int at)
    {
        var copy = (byte[])file.Clone();
        // XOR flips a single bit, so the byte differs whatever it held: 0x0A becomes 0x4A.
        copy[at] ^= 0x40;
        return copy;
    }
}
