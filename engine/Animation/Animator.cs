using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Animation;

/// <summary>Chooses the clips of its object's <see cref="ClipPlayer"/> by flags and triggers.</summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> raisedFlags = [];

    /// <summary>The first that fits is followed.</summary>
    [Authored]
    public List<Transition> Transitions { get; set; } = [];

    private ClipPlayer Player => SceneObject.Get<ClipPlayer>();

    /// <summary>Every flag is false at first, and only a change plays a clip.</summary>
    public void SetFlag(string parameter, bool value)
    {
        if (value ? raisedFlags.Add(parameter) : raisedFlags.Remove(parameter))
        {
            Follow(parameter, value);
        }
    }

    public bool GetFlag(string parameter) => raisedFlags.Contains(parameter);

    public void Trigger(string parameter) => Follow(parameter, true);

    /// <inheritdoc cref="ClipPlayer.JumpToEnd"/>
    public void JumpToEnd(string clip) => Player.JumpToEnd(clip);

    private void Follow(string parameter, bool value)
    {
        var current = Player.CurrentClip;
        if (Transitions.Find(each => each.parameter == parameter && each.value == value && (each.from ?? current) == current)
            is { } transition)
        {
            Player.Play(transition.play);
        }
    }
}
