/*
 * Compares sorted lists, so a key left out or mapped twice fails the test.
 */
using Engine;

namespace Cubefolk.Desktop.Tests;

public class KeyMapTests
{
    [Fact]
    public void Every_engine_key_is_read_from_the_keyboard_once()
    {
        var expected = Enum.GetValues<KeyCode>().Where(k => k != KeyCode.None).Order();
        Assert.Equal(expected, RaylibInputBackend.MappedKeys.Order());
    }
}
