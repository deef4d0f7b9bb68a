/*
 * Compares the game's sound and music enums with the lists of synthesised ones, both sorted, so a
 * missing or surplus name fails but order doesn't matter.
 */
using Housewarm.Content.Sounds;
using Housewarm.Content.Sounds.Music;
using Housewarm.Game.presentation;

namespace Housewarm.Content.Tests.Audio;

public class SoundNameTests
{
    [Fact]
    public void Every_sound_and_track_the_game_asks_for_is_synthesised_and_nothing_else()
    {
        Assert.Equal(Enum.GetNames<SoundName>().Order(), SoundEffect.All.Select(s => s.Name).Order());
        Assert.Equal(Enum.GetNames<MusicName>().Order(), MusicTrack.All.Select(m => m.Name).Order());
    }
}
