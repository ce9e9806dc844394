namespace Kestrune.Engine.Input.Actions;

/// <summary>One way to play: the devices that it needs and the group of bindings that serves it.</summary>
public sealed record ControlScheme(string Name, string BindingGroup, IReadOnlyList<string> RequiredDevices);
