/*
 * Covers the two ways to fill an AudioLibrary: scanning a folder tree and adding entries through
 * its Builder. The scan test lays out real files under a unique temporary root, which Dispose
 * removes, then looks names and paths up in the result. The builder test starts from valid entries
 * and makes one wrong addition per case.
 */
using PancakeStall.Engine.Audio;

namespace PancakeStall.Engine.Tests.Audio;

public sealed class AudioLibraryTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "audio-library-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(root))
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void Reads_tracks_effects_and_groups_from_the_folder_layout()
    {
        foreach (var file in new[]
                 {
                     "Music/bgm_home.wav", "Music/notes.txt", "Sfx/click.wav", "Sfx/pot.WAV",
                     "Sfx/levelup/10.wav", "Sfx/levelup/2.wav", "Sfx/levelup/1.wav", "Sfx/empty/readme.txt",
                 })
        {
            var path = Path.Combine(root, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // The files have no content, so the scan has to go by names and places alone.
            File.WriteAllBytes(path, []);
        }

        var library = AudioLibrary.FromFolder(root);

        Assert.Equal(["bgm_home"], library.MusicNames);
        // The extension is matched without regard to case, so pot.WAV becomes "pot".
        Assert.Equal(["click", "pot"], library.EffectNames);
        // Sfx/empty holds only a text file, so it gives no group.
        Assert.Equal(["levelup"], library.GroupNames);
        Assert.Equal(Path.Combine(root, "Sfx", "click.wav"), library.EffectPath("click"));
        // Clips are in number order: plain text order would put 10.wav before 2.wav.
        Assert.Equal(
            new[] { "1.wav", "2.wav", "10.wav" },
            library.GroupPaths("levelup")!.Select(Path.GetFileName));
        // Effects, groups and music are looked up separately, so a name known as one kind is null
        // as another.
        Assert.Null(library.EffectPath("levelup"));
        Assert.Null(library.MusicPath("click"));
    }

    [Fact]
    public void A_missing_folder_gives_an_empty_library()
    {
        // The root was never created, and the scan must accept that without throwing.
        var library = AudioLibrary.FromFolder(root);

        Assert.Empty(library.MusicNames);
        Assert.Empty(library.EffectNames);
        Assert.Empty(library.GroupNames);
    }

    [Theory]
    [InlineData("music twice")]
    [InlineData("effect twice")]
    [InlineData("group twice")]
    [InlineData("empty name")]
    [InlineData("empty group")]
    public void The_builder_refuses_ambiguous_entries(string mistake)
    {
        // One name in all three kinds is allowed here; only a repeat within a kind is refused
        // below.
        var builder = new AudioLibrary.Builder().AddMusic("a", "a.wav").AddEffect("a", "a.wav").AddGroup("a", ["a.wav"]);

        // The switch only picks the call, which runs later inside Assert.Throws. An unknown label
        // throws here, outside that assert, so it fails the test instead of passing as the
        // expected ArgumentException.
        Action add = mistake switch
        {
            "music twice" => () => builder.AddMusic("a", "b.wav"),
            "effect twice" => () => builder.AddEffect("a", "b.wav"),
            "group twice" => () => builder.AddGroup("a", ["b.wav"]),
            "empty name" => () => builder.AddEffect("", "b.wav"),
            "empty group" => () => builder.AddGroup("b", []),
            _ => throw new ArgumentException(mistake),
        };

        Assert.Throws<ArgumentException>(add);
    }
}
