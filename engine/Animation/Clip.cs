namespace Kestrune.Engine.Animation;

/// <summary>A named animation of some objects. It lasts until its last keyframe.</summary>
public sealed class Clip
{
    public string name = null!;
    public bool loop;
    public List<Track> tracks = [];

    // In plain loops: the queries over the keys' times are not in the precompiled image, and compiling them stalled the
    // frame that opened the first window with a clip.
    public float Duration
    {
        get
        {
            var last = 0f;
            foreach (var track in tracks)
            {
                foreach (var key in track.keys)
                {
                    last = Math.Max(last, key.time);
                }
            }

            return last;
        }
    }
}
