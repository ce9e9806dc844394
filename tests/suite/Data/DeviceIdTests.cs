/*
 * Checks that the player's identity is read from the preferences, or made anew and stored, when a
 * view first asks for it. The view is a small template whose indicator gets its services from the
 * container and writes into the Text beside it.
 */
using Game.Harness;
using Kestrune.Data.Identity;
using Kestrune.Data.Modules;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Storage;

namespace Game.Tests.Data;

public sealed class DeviceIdTests
{
    /// <summary>
    /// Two hexadecimal digits, a dash and thirty more, all in small letters.
    /// </summary>
    private const string NewId = "[0-9a-f]{2}-[0-9a-f]{30}";

    /// <summary>
    /// A blank value, or the one that begins with an exclamation mark, is replaced; other text is
    /// kept as it stands.
    /// </summary>
    [Theory]
    [InlineData("", NewId)]
    [InlineData("  ", NewId)]
    [InlineData("!ab-cdef", NewId)]
    [InlineData("any text", "any text")]
    public void The_first_reader_gets_the_stored_identity_or_a_new_one_that_is_soon_on_disk(
        string stored, string expected)
    {
        using var engine = new TestEngine(new TestHost().WithFile("Id.xml", "<Rect><Text /><DeviceIdIndicator /></Rect>"));
        var container = new Container();
        container.Install(new DeviceIdentificationInstaller());
        Preferences.SetString("device::resettable_id", stored);
        Preferences.Flush();

        var shown = Resources.Load<Template>("Id").Instantiate(injector: container).Get<Text>().Value;

        Assert.Matches($"^Player ID : {expected}$", shown);

        // The test's own write of the stored value goes first.
        engine.StepFrames(2);
        var file = File.ReadAllText(Path.Combine(engine.Host.DataFolder, Preferences.FileName));
        // The view and this line must see the same identity, and the preferences file must hold
        // it.
        Assert.Contains(container.Resolve<ResettableDeviceId>().Value, file);
    }
}
