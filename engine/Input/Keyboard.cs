using Kestrune.Engine.Hosting;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Input;

/// <summary>The keys that are down, and the text that is typed.</summary>
public sealed class Keyboard
{
    private static readonly EngineLocal<Keyboard> Local = new(() => new Keyboard());

    private readonly HashSet<Key> held = [];
    private readonly Dictionary<Key, int> pressFrames = [];
    private readonly Dictionary<Key, int> releaseFrames = [];

    private Keyboard()
    {
    }

    /// <summary>Also raised when a held key repeats.</summary>
    public event Action<Key>? KeyPressed;

    public event Action<string>? TextTyped;

    public static Keyboard Current => Local.Value;

    /// <summary>Whether the key was down at any moment of this frame, so that a quick chord is not lost.</summary>
    public bool IsHeld(Key key) => held.Contains(key) || releaseFrames.GetValueOrDefault(key, -1) == Time.Frame;

    public bool WentDownThisFrame(Key key) => pressFrames.GetValueOrDefault(key, -1) == Time.Frame;

    internal void Press(Key key)
    {
        if (held.Add(key))
        {
            pressFrames[key] = Time.Frame;
        }

        KeyPressed?.Invoke(key);
    }

    internal void Release(Key key)
    {
        if (held.Remove(key))
        {
            releaseFrames[key] = Time.Frame;
        }
    }

    internal void Type(string text) => TextTyped?.Invoke(text);
}
