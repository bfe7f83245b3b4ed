/*
 * Plays single effects and groups through an AudioSystem on a SilentAudioDevice and reads back
 * what the device recorded. PlayedEffects holds clip paths in the order played, repeats included,
 * so the tests compare paths and not effect names. Each test builds its own device and system, so
 * no plays or mute settings carry over.
 */
using PancakeStall.Engine.Audio;

namespace PancakeStall.Engine.Tests.Audio;

public class EffectChannelTests
{
    private static AudioLibrary Library() => new AudioLibrary.Builder()
        .AddEffect("click", "sfx/click.wav")
        .AddEffect("message", "sfx/message.wav")
        .AddGroup("levelup", ["sfx/levelup/1.wav", "sfx/levelup/2.wav", "sfx/levelup/3.wav"])
        .Build();

    [Theory]
    [InlineData(new[] { "click" }, new[] { "sfx/click.wav" })]
    [InlineData(new[] { "message", "message" }, new[] { "sfx/message.wav", "sfx/message.wav" })] // the same effect overlaps itself
    [InlineData(new[] { "click", "message", "click" }, new[] { "sfx/click.wav", "sfx/message.wav", "sfx/click.wav" })]
    [InlineData(new[] { "Click", "levelup", "" }, new string[0])] // names are exact; a group is not an effect
    public void Every_play_of_a_known_effect_sounds_once(string[] effects, string[] played)
    {
        // Using variables are disposed in reverse order, so the audio system goes before the
        // device it was given.
        using var device = new SilentAudioDevice();
        using var audio = new AudioSystem(device, Library());

        foreach (var effect in effects)
        {
            audio.Effects.Play(effect);
        }

        Assert.Equal(played, device.PlayedEffects);
    }

    [Fact]
    public void A_group_without_a_random_source_plays_its_first_clip()
    {
        using var device = new SilentAudioDevice();
        using var audio = new AudioSystem(device, Library());

        audio.Effects.PlayGroup("levelup");
        audio.Effects.PlayGroup("levelup");

        // With no Random passed in, the second play repeats clip 1 and does not step on to clip 2.
        Assert.Equal(["sfx/levelup/1.wav", "sfx/levelup/1.wav"], device.PlayedEffects);
    }

    [Fact]
    public void A_group_with_a_random_source_plays_each_of_its_clips_and_nothing_else()
    {
        using var device = new SilentAudioDevice();
        // The fixed seed makes the picks repeatable. With even picks among three clips, the chance
        // that a given one is missing after 60 plays is (2/3)^60, about 3 in 100 billion.
        using var audio = new AudioSystem(device, Library(), new Random(7));

        for (var i = 0; i < 60; i++)
        {
            audio.Effects.PlayGroup("levelup");
        }

        Assert.Equal(60, device.PlayedEffects.Count);
        // Distinct keeps the order of first hearing, which depends on the picks, so the paths are
        // sorted to match the group's 1, 2, 3.
        Assert.Equal(Library().GroupPaths("levelup"), device.PlayedEffects.Distinct().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Muting_effects_keeps_plays_going_at_no_volume_and_leaves_music_alone()
    {
        using var device = new SilentAudioDevice();
        using var audio = new AudioSystem(device, Library());

        audio.Effects.Muted = true;
        audio.Effects.Play("click");

        // Muting sets the channel volume to 0 and does not skip the play, so the clip is still
        // recorded.
        Assert.Equal(["sfx/click.wav"], device.PlayedEffects);
        Assert.Equal(0f, device.Volume(AudioChannelKind.Effects));
        Assert.Equal(1f, device.Volume(AudioChannelKind.Music));
        Assert.False(audio.Music.Muted);

        audio.Effects.Muted = false;
        Assert.Equal(1f, device.Volume(AudioChannelKind.Effects));
    }
}
