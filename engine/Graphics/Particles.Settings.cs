using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Geometry;

namespace Kestrune.Engine.Graphics;

// What an emitter's author sets.
public sealed partial class Particles
{
    /// <summary>Each particle takes one of them; without any it is a slip of paper.</summary>
    [Authored]
    public Picture[] Pictures { get; set; } = [];

    /// <summary>Each particle takes one of them.</summary>
    [Authored]
    public Color[] Colors { get; set; } = [];

    /// <summary>Plays whenever its object is switched on.</summary>
    [Authored("playOnWake")]
    public bool PlaysOnWake { get; set; }

    /// <summary>Particles at the start of playing.</summary>
    [Authored]
    [Within(0, MaxCount)]
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    [Authored]
    [Within(0, MaxCount)]
    public float Rate { get; set; }

    /// <summary>For how many seconds it emits; 0 for until it is stopped.</summary>
    [Authored]
    [Within(0)]
    public float Duration { get; set; }

    /// <summary>The width and height of the box in which particles are born.</summary>
    [Authored]
    public Vector2 Area { get; set; }

    [Authored]
    public Vector2 Life { get; set; } = Vector2.One;

    [Authored]
    public Vector2 Speed { get; set; }

    [Authored]
    public float Direction { get; set; } = 90;

    /// <summary>The whole angle of the fan about the direction.</summary>
    [Authored]
    public float Spread { get; set; } = 360;

    /// <summary>Downward.</summary>
    [Authored]
    public float Gravity { get; set; }

    /// <summary>At 1 a particle loses about two thirds of its speed in a second.</summary>
    [Authored]
    [Within(0)]
    public float Drag { get; set; }

    /// <summary>A particle's width.</summary>
    [Authored]
    public Vector2 Size { get; set; } = new(24);

    /// <summary>The angle at birth.</summary>
    [Authored]
    public Vector2 Angle { get; set; } = new(0, 360);

    /// <summary>Degrees a second.</summary>
    [Authored]
    public Vector2 Spin { get; set; }

    /// <summary>About how often a second a particle turns over and sways, as falling paper does.</summary>
    [Authored]
    [Within(0)]
    public float Flutter { get; set; }

    /// <summary>Factors at even steps from birth to death.</summary>
    [Authored]
    public float[] SizeOverLife { get; set; } = [1];

    /// <inheritdoc cref="SizeOverLife"/>
    [Authored]
    public float[] AlphaOverLife { get; set; } = [1, 1, 1, 0];

    /// <summary>Whether particles stay behind when the emitter moves, as a trail does.</summary>
    [Authored("worldSpace")]
    public bool IsInWorldSpace { get; set; }

    /// <summary>Whether particles add their light to what lies behind them.</summary>
    [Authored("glow")]
    public bool Glows { get; set; }
}
