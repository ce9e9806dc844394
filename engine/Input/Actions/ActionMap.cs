namespace Kestrune.Engine.Input.Actions;

/// <summary>A named group of actions with their bindings.</summary>
public sealed record ActionMap(string Name, IReadOnlyList<PlayerAction> Actions, IReadOnlyList<ActionBinding> Bindings)
{
    public PlayerAction this[string name] => Actions.FirstOrDefault(action => action.Name == name)
        ?? throw new KeyNotFoundException($"The map '{Name}' has no action '{name}'.");
}
