/*
 * Checks input actions read from a JSON description: which bindings may trigger an action, and
 * which descriptions are refused. Both tests start from the one Description, in which a mouse
 * button and a touch press are bound to the same action under different groups. The first sends
 * pointer events through the host, the second spoils one word of the text.
 */
using Game.Harness;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Input.Actions;

namespace Game.Tests.Engine;

public sealed class ActionSetTests
{
    /// <summary>
    /// Groups are separated by semicolons, so the mouse binding belongs to both Desk and Lap. The
    /// Tap interaction wants a press and a release.
    /// </summary>
    private const string Description = """
        {
          "name": "Set",
          "maps": [{
            "name": "Map",
            "actions": [{ "name": "Fire", "type": "Button", "expectedControl": "Button", "interactions": "Tap" }],
            "bindings": [
              { "path": "<Mouse>/leftButton", "action": "Fire", "groups": "Desk;Lap" },
              { "path": "<Touchscreen>/Press", "action": "Fire", "groups": "Hand" }
            ]
          }]
        }
        """;

    [Theory]
    [InlineData(null, null, true, 1)]
    [InlineData("Lap", null, false, 1)]
    [InlineData("Lap", null, true, 0)]
    [InlineData(null, Devices.Touchscreen, false, 0)]
    public void Only_the_bindings_and_devices_that_are_let_through_perform(string? mask, string? device, bool isTouch, int times)
    {
        using var engine = new TestEngine();
        // Null lets everything through. The mask "Lap" matches one of the mouse binding's two
        // groups but not "Hand", so a touch gives 0; a filter for the touchscreen shuts out the
        // mouse in the same way.
        using var set = new ActionSet(Description) { BindingMask = mask, DeviceFilter = device is null ? null : [device] };
        var performed = 0;
        set.FindAction("Fire")!.Performed += _ => performed++;
        set.Enable();

        // Both events arrive within one step, and the tap must still be noticed, and counted once.
        engine.Host.Send(new HostEvent(HostEventKind.PointerPressed) { IsTouch = isTouch });
        engine.Host.Send(new HostEvent(HostEventKind.PointerReleased) { IsTouch = isTouch });
        engine.Step();

        Assert.Equal(times, performed);
    }

    [Theory]
    [InlineData("\"Tap\"", "\"Wiggle\"", "no interaction")]
    [InlineData("\"name\": \"Fire\"", "\"name\": \"Jump\"", "no action of its map")]
    [InlineData("leftButton", "position", "not the kind of control")]
    public void A_description_that_contradicts_itself_is_refused(string right, string wrong, string reason)
    {
        using var engine = new TestEngine();

        // Replace needs the right text to occur in Description letter for letter, spaces included;
        // otherwise the description stays valid and nothing is thrown. Renaming only the action
        // leaves the bindings pointing at a "Fire" that is gone.
        Assert.Contains(reason, Assert.Throws<FormatException>(() => new ActionSet(Description.Replace(right, wrong))).Message);
    }
}
