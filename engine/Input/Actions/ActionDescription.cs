using Newtonsoft.Json.Linq;

namespace Kestrune.Engine.Input.Actions;

/// <summary>Reads the JSON description of an action set.</summary>
internal static class ActionDescription
{
    public static ActionMap ReadMap(JToken map)
    {
        ActionBinding[] bindings = [.. Items(map, "bindings").Select(ReadBinding)];
        PlayerAction[] actions = [.. Items(map, "actions").Select(action => ReadAction(action, bindings))];
        if (bindings.Except(actions.SelectMany(action => action.Bindings)).FirstOrDefault() is { } loose)
        {
            throw new FormatException($"\"{loose.Path}\" is bound to '{loose.Action}', which is no action of its map.");
        }

        return new ActionMap(Text(map, "name"), actions, bindings);
    }

    public static ControlScheme ReadScheme(JToken scheme) => new(
        Text(scheme, "name"),
        Text(scheme, "bindingGroup"),
        [.. Items(scheme, "requiredDevices").Select(device => device.ToString())]);

    public static IEnumerable<JToken> Items(JToken owner, string field) => owner[field] as JArray ?? [];

    public static string Text(JToken owner, string field) =>
        (string?)owner[field] ?? throw new FormatException($"The action description needs a '{field}' at \"{owner.Path}\".");

    private static ActionBinding ReadBinding(JToken binding) =>
        new(Text(binding, "path"), Text(binding, "action"), (string?)binding["interactions"], (string?)binding["groups"]);

    private static PlayerAction ReadAction(JToken action, ActionBinding[] bindingsOfMap)
    {
        var name = Text(action, "name");
        var bindings = Array.FindAll(bindingsOfMap, binding => binding.Action == name);
        var kind = (Text(action, "type"), Text(action, "expectedControl"));
        if (Array.Find(bindings, binding => KindOf(binding) != kind) is { } odd)
        {
            throw new FormatException($"\"{odd.Path}\" is not the kind of control that '{name}' expects.");
        }

        var interaction = (string?)action["interactions"]
            ?? bindings.Select(binding => binding.Interactions).FirstOrDefault(text => text is not null);
        return new PlayerAction(name, bindings, Interaction.Parse(interaction), (bool?)action["checksInitialState"] ?? false);
    }

    private static (string Type, string Control) KindOf(ActionBinding binding) =>
        binding.IsPosition ? ("Value", "Vector2") : ("Button", "Button");
}
