using Newtonsoft.Json.Linq;

namespace Kestrune.Engine.Input.Actions;

/// <summary>Actions that listen to the pointer, and are switched on and off together. A new set is off.</summary>
public sealed class ActionSet : IDisposable
{
    private readonly Pointer pointer = Pointer.Current;
    private readonly PlayerAction[] actions;

    /// <exception cref="FormatException">The description is incomplete or contradicts itself.</exception>
    public ActionSet(string json)
    {
        var description = JObject.Parse(json);
        Name = ActionDescription.Text(description, "name");
        Maps = [.. ActionDescription.Items(description, "maps").Select(ActionDescription.ReadMap)];
        ControlSchemes = [.. ActionDescription.Items(description, "controlSchemes").Select(ActionDescription.ReadScheme)];

        // Plain buttons first: a tap is what a press turns out to have been, so it follows the press's own callbacks.
        actions = [.. Maps.SelectMany(map => map.Actions).OrderBy(action => action.Interaction is not null)];
        pointer.Moved += OnMoved;
        pointer.Pressed += OnPressed;
        pointer.Released += OnReleased;
    }

    public string Name { get; }

    public IReadOnlyList<ActionMap> Maps { get; }

    public IReadOnlyList<ControlScheme> ControlSchemes { get; }

    public bool IsEnabled { get; private set; }

    /// <summary>The one binding group that is live, or null for all bindings.</summary>
    public string? BindingMask { get; set; }

    /// <summary>The only <see cref="Devices"/> that are heard, or null for all.</summary>
    public IReadOnlyList<string>? DeviceFilter { get; set; }

    public PlayerAction? FindAction(string name) => Array.Find(actions, action => action.Name == name);

    public ActionBinding? FindBinding(Func<ActionBinding, bool> match) =>
        Maps.SelectMany(map => map.Bindings).FirstOrDefault(match);

    /// <summary>A button that is down already counts only from its next press.</summary>
    public void Enable()
    {
        if (IsEnabled)
        {
            return;
        }

        SetEnabled(true);
        foreach (var action in actions)
        {
            if (action.ChecksInitialState && pointer.Position != Vector2.Zero && Hears(action, position: true))
            {
                action.Move(pointer.Position);
            }
        }
    }

    /// <summary>Forgets a press under way, without any callback.</summary>
    public void Disable() => SetEnabled(false);

    public void Dispose()
    {
        Disable();
        pointer.Moved -= OnMoved;
        pointer.Pressed -= OnPressed;
        pointer.Released -= OnReleased;
    }

    private void SetEnabled(bool enabled)
    {
        IsEnabled = enabled;
        foreach (var action in actions)
        {
            action.SetEnabled(enabled);
        }
    }

    private void OnMoved()
    {
        foreach (var action in actions)
        {
            if (Hears(action, position: true))
            {
                action.Move(pointer.Position);
            }
        }
    }

    private void OnPressed()
    {
        foreach (var action in actions)
        {
            if (Hears(action, position: false))
            {
                action.Press();
            }
        }
    }

    private void OnReleased()
    {
        foreach (var action in actions)
        {
            action.Release();
        }
    }

    private bool Hears(PlayerAction action, bool position)
    {
        if (!IsEnabled || DeviceFilter?.Contains(Devices.Of(pointer)) == false)
        {
            return false;
        }

        // By index: this runs for every move, which must not allocate.
        for (var i = 0; i < action.Bindings.Count; i++)
        {
            var binding = action.Bindings[i];
            if (binding.IsPosition == position && binding.Hears(pointer) && (BindingMask is null || binding.IsIn(BindingMask)))
            {
                return true;
            }
        }

        return false;
    }
}
