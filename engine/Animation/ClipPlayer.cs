using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Animation;

/// <summary>Plays its clips, one at a time.</summary>
public sealed class ClipPlayer : Component
{
    private Clip? clip;
    private float duration;
    private float time;

    [Authored]
    public List<Clip> Clips { get; set; } = [];

    /// <summary>The clip that plays when the component wakes, unless one has been asked for by then.</summary>
    [Authored]
    public string? PlayOnWake { get; set; }

    /// <summary>Whether clips run on real time, whatever the time scale.</summary>
    [Authored("realTime")]
    public bool UsesRealTime { get; set; }

    /// <summary>The name of the clip that plays or that played last.</summary>
    public string? CurrentClip => clip?.name;

    public bool IsPlaying { get; private set; }

    public void Play(string name)
    {
        Choose(name);
        IsPlaying = true;
        Show(0);
    }

    /// <summary>Puts everything as the clip leaves it.</summary>
    public void JumpToEnd(string name)
    {
        Choose(name);
        IsPlaying = false;
        Show(duration);
    }

    public void Stop() => IsPlaying = false;

    protected internal override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var next = time + (UsesRealTime ? Time.RealDelta : Time.Delta);
        var loops = clip!.loop && duration > 0;
        IsPlaying = loops || next < duration;
        Show(loops ? next % duration : Math.Min(next, duration));
    }

    protected override void OnWake()
    {
        if (clip is null && PlayOnWake is not null)
        {
            Play(PlayOnWake);
        }
    }

    private void Choose(string name)
    {
        clip = Clips.Find(each => each.name == name) ?? throw new ArgumentException($"{this} has no clip \"{name}\".");
        duration = clip.Duration;
    }

    private void Show(float moment)
    {
        time = moment;
        foreach (var track in clip!.tracks)
        {
            track.Apply(moment);
        }
    }
}
