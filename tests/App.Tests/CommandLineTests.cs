/*
 * Feeds argument lists to CommandLine.Parse and checks the resulting record or the message of the
 * FormatException. Parsing opens no files, so the paths named here need not exist.
 */
namespace PancakeStall.App.Tests;

/// <summary>The executable's options.</summary>
public sealed class CommandLineTests
{
    [Fact]
    public void Every_option_is_read()
    {
        var options = CommandLine.Parse(
        [
            "--data-dir", "/tmp/save", "--ads", "fail", "--frames", "120", "--screenshot", "shot.png",
            "--seconds-per-frame", "0.05", "--window-size", "600x960", "--play", "walk.play", "--msaa", "on",
            "--frame-times",
        ]);

        Assert.Equal("/tmp/save", options.DataDir);
        Assert.Equal("fail", options.Ads);
        Assert.Equal(120, options.Frames);
        Assert.Equal("shot.png", options.Screenshot);
        Assert.Equal(0.05, options.SecondsPerFrame);
        Assert.Equal((600, 960), (options.WindowWidth, options.WindowHeight));
        Assert.Equal("walk.play", options.Play);
        Assert.True(options.Multisampling);
        Assert.True(options.FrameTimes);
        // An absolute path passes through Path.GetFullPath unchanged on Unix, so the folder comes
        // back as given.
        Assert.Equal("/tmp/save", options.ResolveDataDir());
    }

    [Fact]
    public void No_option_means_the_defaults()
    {
        var options = CommandLine.Parse([]);

        Assert.Equal("reward", options.Ads);
        Assert.Null(options.Frames);
        Assert.Equal((540, 960), (options.WindowWidth, options.WindowHeight));
        Assert.False(options.Multisampling);
        Assert.False(options.FrameTimes);
        // Only the ending is checked, because the folders above it depend on the user and the
        // environment.
        Assert.EndsWith("PancakeStall", options.ResolveDataDir(), StringComparison.Ordinal);
    }

    /// <summary>
    /// The cases fail at different points: "0" parses but is not above 0, "wide" has one part when
    /// split at x, "--frames" after --data-dir is taken as its value and refused for the leading
    /// dashes, and --fly matches no option. --screenshot is read without error and fails only in
    /// the check after the loop.
    /// </summary>
    [Theory]
    [InlineData("--ads", "sometimes")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "many")]
    [InlineData("--seconds-per-frame", "-1")]
    [InlineData("--window-size", "wide")]
    [InlineData("--data-dir", "--frames")]
    [InlineData("--msaa", "8x")]
    [InlineData("--fly", "high")]
    [InlineData("--screenshot", "without-frames.png")]
    public void A_bad_option_is_refused_with_a_message_naming_it(string option, string value)
    {
        var error = Assert.Throws<FormatException>(() => CommandLine.Parse([option, value]));

        // For --screenshot the test looks for the missing partner option, --frames, in the
        // message.
        Assert.Contains(option == "--screenshot" ? "--frames" : option, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void An_option_without_its_value_is_refused()
    {
        // With one argument, i + 1 equals the count, so Value() throws instead of reading past the
        // end.
        var error = Assert.Throws<FormatException>(() => CommandLine.Parse(["--frames"]));

        Assert.Contains("--frames", error.Message, StringComparison.Ordinal);
    }
}
