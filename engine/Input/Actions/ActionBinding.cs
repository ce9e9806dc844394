namespace Kestrune.Engine.Input.Actions;

/// <summary>Ties a control, written as "&lt;Device&gt;/control", to an action.</summary>
/// <param name="Path">The control.</param>
/// <param name="Action">The action's name.</param>
/// <param name="Interactions">How the control must be worked, where the action does not say.</param>
/// <param name="Groups">The binding groups that it belongs to, apart by semicolons.</param>
public sealed record ActionBinding(string Path, string Action, string? Interactions, string? Groups)
{
    internal string Device { get; } = Path.Split('/')[0];

    internal bool IsPosition => Path.EndsWith("/position", StringComparison.Ordinal);

    internal bool Hears(Pointer pointer) => Device == Devices.AnyPointer || Device == Devices.Of(pointer);

    internal bool IsIn(string group) => Groups?.Split(';').Contains(group) == true;
}
