using System.Runtime.CompilerServices;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Tweens;

/// <summary>Animates a number, a vector or a colour. The start value is read when the tween begins to run.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly string? property;
    private readonly Func<T> read;
    private readonly Action<T> write;
    private readonly Vector4 target;
    private readonly float seconds;
    private Vector4? start;
    private Vector4 end;
    private bool isRelative;
    private bool isPunch;

    internal ValueTween(ILifetime owner, string? property, Func<T> read, Action<T> write, T target, float seconds)
        : base(owner, Ease.OutQuad)
    {
        this.property = property;
        this.read = read;
        this.write = write;
        this.target = Widen(target);
        this.seconds = Math.Max(0, seconds);
    }

    private protected override double LoopSeconds => seconds;

    /// <summary>Starts from this value, and shows it at once so that no frame is drawn without it.</summary>
    public ValueTween<T> From(T value)
    {
        start = Widen(value);
        write(value);
        return this;
    }

    /// <summary>Takes the target as an offset from the start value.</summary>
    public ValueTween<T> Relative()
    {
        isRelative = true;
        return this;
    }

    /// <summary>Swings out by the target, taken as an offset, and back to the start value.</summary>
    public ValueTween<T> AsPunch()
    {
        isPunch = true;
        return Relative();
    }

    internal override void Surrender(ILifetime owner, string property)
    {
        if (owner == Owner && property == this.property)
        {
            End();
        }
    }

    private protected override void Begin()
    {
        if (property is not null)
        {
            TweenPlayer.Current.TakeOver(this, property);
        }

        start ??= Widen(read());
        end = isRelative ? start.Value + target : target;
    }

    private protected override void Apply(float progress)
    {
        var share = isPunch ? float.SinPi(progress) : progress;
        write(Narrow(share == 1 ? end : start!.Value + ((end - start.Value) * share)));
    }

    private static Vector4 Widen(T value) => value switch
    {
        float number => new Vector4(number, 0, 0, 0),
        Vector2 vector => new Vector4(vector, 0, 0),
        Vector3 vector => new Vector4(vector, 0),
        Color color => new Vector4(color.R, color.G, color.B, color.A),
        _ => throw new NotSupportedException($"A {typeof(T).Name} cannot be tweened."),
    };

    // Each of the types above is laid out as the leading floats of a Vector4.
    private static T Narrow(Vector4 value) => Unsafe.As<Vector4, T>(ref value);
}
