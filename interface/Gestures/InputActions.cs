/*
 * Builds one engine action set from a JSON text and offers its Gameplay map as typed actions. The
 * constructor finds the map by name, and GameplayActions then finds its four actions by name, so
 * the text and the code must agree on these names. The remaining members pass through to the same
 * set, so enabling, masking or filtering it concerns the four actions together.
 */
using Kestrune.Engine.Input.Actions;

namespace Kestrune.Interface.Gestures;

/// <summary>The game's action set.</summary>
public sealed class InputActions : IDisposable
{
    /// <summary>
    /// Names tie this text together: a binding refers to its action by name, and its groups match
    /// the bindingGroup of a control scheme. The map, action and scheme names are also looked up
    /// from code. Hold needs its interaction, because HoldProcessor reads MinSeconds from it
    /// without a null check.
    /// </summary>
    private const string Description = """
        {
          "name": "InputActions",
          "maps": [
            {
              "name": "Gameplay",
              "actions": [
                { "name": "PointerMove", "type": "Value", "expectedControl": "Vector2", "checksInitialState": true },
                { "name": "Tap", "type": "Button", "expectedControl": "Button", "interactions": "Tap" },
                { "name": "Hold", "type": "Button", "expectedControl": "Button", "interactions": "SlowTap(duration=0.4)" },
                { "name": "Pointer", "type": "Button", "expectedControl": "Button" }
              ],
              "bindings": [
                { "path": "<Pointer>/position", "action": "PointerMove", "groups": "Touchscreen;Keyboard&mouse" },
                { "path": "<Touchscreen>/Press", "action": "Tap", "groups": "Touchscreen" },
                { "path": "<Mouse>/leftButton", "action": "Tap", "groups": "Keyboard&mouse" },
                { "path": "<Pointer>/press", "action": "Pointer", "interactions": "Press",
                  "groups": "Touchscreen;Keyboard&mouse" },
                { "path": "<Mouse>/leftButton", "action": "Hold" },
                { "path": "<Touchscreen>/Press", "action": "Hold" }
              ]
            }
          ],
          "controlSchemes": [
            { "name": "Touchscreen", "bindingGroup": "Touchscreen", "requiredDevices": ["<Touchscreen>"] },
            { "name": "Keyboard&mouse", "bindingGroup": "Keyboard&mouse", "requiredDevices": ["<Keyboard>", "<Mouse>"] }
          ]
        }
        """;

    /// <summary>
    /// Field initialisers run before the constructor's body, so the set exists by the time Gameplay
    /// is taken from it.
    /// </summary>
    private readonly ActionSet set = new(Description);

    /// <summary>
    /// Single throws if the name is missing or occurs twice, so a mismatch with the text shows at
    /// construction.
    /// </summary>
    public InputActions() => Gameplay = new GameplayActions(set.Maps.Single(map => map.Name == "Gameplay"));

    public GameplayActions Gameplay { get; }

    /// <summary>
    /// Looked up on first use, then kept in the property's backing field.
    /// </summary>
    public ControlScheme TouchscreenScheme => field ??= SchemeNamed("Touchscreen");

    public ControlScheme KeyboardMouseScheme => field ??= SchemeNamed("Keyboard&mouse");

    public bool IsEnabled => set.IsEnabled;

    /// <inheritdoc cref="ActionSet.BindingMask"/>
    public string? BindingMask
    {
        get => set.BindingMask;
        set => set.BindingMask = value;
    }

    /// <inheritdoc cref="ActionSet.DeviceFilter"/>
    public IReadOnlyList<string>? DeviceFilter
    {
        get => set.DeviceFilter;
        set => set.DeviceFilter = value;
    }

    public PlayerAction? FindAction(string name) => set.FindAction(name);

    public ActionBinding? FindBinding(Func<ActionBinding, bool> match) => set.FindBinding(match);

    public void Enable() => set.Enable();

    public void Disable() => set.Disable();

    public void Dispose() => set.Dispose();

    /// <summary>
    /// Compares the scheme's name, not its bindingGroup, and throws unless exactly one scheme has
    /// it.
    /// </summary>
    private ControlScheme SchemeNamed(string name) => set.ControlSchemes.Single(scheme => scheme.Name == name);
}
