namespace Kestrune.Engine.Animation;

/// <summary>A named animation of some objects. It lasts until its last keyframe.</summary>
public sealed class Clip
{
    public string name = null!;
    public bool loop;
    public List<Track> tracks = [];

    public float Duration => tracks.SelectMany(track => track.keys).Select(key => key.time).DefaultIfEmpty().Max();
}
