/*
 * Notes each lifecycle call in a diary, under the name of its object, so that tests can check what
 * happened and in which order.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Game.Tests.Engine;

/// <summary>A component that writes down what the engine does to it.</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// Can be replaced, so that several probes write to one list and their order can be compared.
    /// </summary>
    public List<string> Diary { get; set; } = [];

    [Authored]
    public bool HidesOnWake { get; set; }

    [Authored]
    public bool FailsOnUpdate { get; set; }

    [Authored]
    [Within(0, 1)]
    public float Share { get; set; }

    [Authored]
    public List<Probe> Peers { get; set; } = [];

    [Authored]
    public Action? OnPoke { get; set; }

    public void Note(string what) => Diary.Add($"{SceneObject.Name} {what}");

    protected override void OnWake()
    {
        // Noted before the object may switch itself off, so a probe that hides still records its
        // waking.
        Note("wakes");
        SceneObject.IsActive = !HidesOnWake;
    }

    protected override void OnStart() => Note("starts");

    /// <summary>
    /// The throw comes before Note is called, so a failing update leaves no entry.
    /// </summary>
    protected override void OnUpdate() => Note(FailsOnUpdate ? throw new InvalidOperationException("broken") : "updates");

    protected override void OnDestroyed() => Note("dies");
}
