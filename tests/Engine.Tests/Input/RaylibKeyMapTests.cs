/*
 * Checks the table that RaylibInputSource uses to translate native keys: each Key except None must
 * be reachable, and no native key may appear twice.
 */
using Housewarm.Engine.Backends.Raylib;
using Housewarm.Engine.Input;

namespace Housewarm.Engine.Tests.Input;

public class RaylibKeyMapTests
{
    [Fact]
    public void Every_game_key_has_a_native_key_and_no_native_key_means_two_things()
    {
        var map = RaylibInputSource.KeyMap;

        var unmapped = Enum.GetValues<Key>().Where(k => k != Key.None).Except(map.Select(m => m.Key));
        Assert.Empty(unmapped);
        // Uniqueness is asked of the native side alone, so several native keys may lead to one
        // game key.
        Assert.Equal(map.Count, map.Select(m => m.Native).Distinct().Count());
        Assert.Contains(map, m => m.Native == Raylib_cs.KeyboardKey.KpEnter && m.Key == Key.Enter);
        Assert.Contains(map, m => m.Native == Raylib_cs.KeyboardKey.Nine && m.Key == Key.Digit9);
        Assert.Contains(map, m => m.Native == Raylib_cs.KeyboardKey.F12 && m.Key == Key.F12);
    }
}
