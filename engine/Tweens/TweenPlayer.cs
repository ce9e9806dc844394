using Kestrune.Engine.Hosting;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Tweens;

/// <summary>Advances all tweens once a frame, oldest first.</summary>
public sealed class TweenPlayer
{
    private static readonly EngineLocal<TweenPlayer> Local = new(() => new TweenPlayer());

    private readonly List<Tween> playing = [];

    private TweenPlayer()
    {
    }

    public static int LiveCount => Current.playing.Count(tween => tween is { IsActive: true, Parent: null });

    internal static TweenPlayer Current => Local.Value;

    internal void Add(Tween tween) => playing.Add(tween);

    internal List<Tween> Of(ILifetime owner) =>
        playing.FindAll(tween => tween is { IsActive: true, Parent: null } && tween.Owner == owner);

    /// <summary>Makes every older tween let go of a property that this one begins to animate.</summary>
    internal void TakeOver(Tween tween, string property)
    {
        var root = tween;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }

        for (var i = 0; i < playing.Count && playing[i] != root; i++)
        {
            if (playing[i] is { IsActive: true, Parent: null } older)
            {
                older.Surrender(tween.Owner, property);
            }
        }
    }

    internal void Advance()
    {
        var (gameDelta, realDelta) = (Time.Delta, Time.RealDelta);

        // Tweens that a callback makes meanwhile wait for the next frame.
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            if (playing[i] is { Parent: null } tween)
            {
                tween.Advance(tween.UsesRealTime ? realDelta : gameDelta);
            }
        }

        for (var i = 0; i < playing.Count; i++)
        {
            if (!playing[i].Owner.IsAlive)
            {
                playing[i].End();
            }
        }

        // Not all that are inactive: an awaiter released above may have ended an owner, whose tweens still hold theirs.
        playing.RemoveAll(static tween => tween.HasEnded || tween.Parent is not null);
    }
}
