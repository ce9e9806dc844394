using System.Runtime.InteropServices;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Graphics;

/// <summary>
/// Emits flat particles. Lengths are in its object's units, angles in degrees anticlockwise from the right, and a pair is the
/// range from which each particle draws its value. Playing, stopping and clearing reach the emitters below it too.
/// </summary>
public sealed partial class Particles : Graphic
{
    private const int MaxCount = 2000;

    // A generator of their own: how many particles fly must not change what the game draws by lot.
    private static readonly EngineLocal<Random> Lots = new(() => new Random(Application.Host.RandomSeed));

    private readonly List<Particle> particles = [];
    private Vector3 lastPosition;
    private float playedSeconds;
    private float owed;
    private bool isBurstDue;

    public bool IsPlaying { get; private set; }

    public int Count => particles.Count;

    private static Random Random => Lots.Value;

    public void Play() => ForAll(static emitter => emitter.Begin());

    /// <summary>Emits no more. The particles in the air live on.</summary>
    public void Stop() => ForAll(static emitter => emitter.IsPlaying = false);

    public void Clear() => ForAll(static emitter => emitter.ClearNow());

    protected internal override void OnLateUpdate()
    {
        // Particles in the air are drawn anew in every frame.
        if (particles.Count > 0)
        {
            DrawnVersion.Move();
        }

        var seconds = Time.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            Advance(ref particle, seconds);
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
        if (IsPlaying)
        {
            Emit(seconds);
        }
    }

    protected override void OnEnabled()
    {
        if (PlaysOnWake)
        {
            Begin();
        }
    }

    protected override void OnDisabled()
    {
        IsPlaying = false;
        ClearNow();
    }

    private void ClearNow()
    {
        if (particles.Count > 0)
        {
            particles.Clear();
            DrawnVersion.Move();
        }
    }

    private void ForAll(Action<Particles> act) => SceneObject.FindAllInChildren<Particles>(includeInactive: true).ForEach(act);

    private void Begin() => (IsPlaying, isBurstDue, playedSeconds, owed) = (true, true, 0, 0);

    private void Emit(float seconds)
    {
        var position = SceneObject.Position;
        if (isBurstDue)
        {
            (isBurstDue, lastPosition) = (false, position);
            for (var i = 0; i < Burst * Quality.ParticleShare; i++)
            {
                Spawn(position, 0);
            }
        }

        // Births are spread over the frame and the way that the emitter went in it, so a fast trail has no gaps.
        owed += Rate * Quality.ParticleShare * seconds;
        var births = (int)owed;
        owed -= births;
        for (var i = births - 1; i >= 0; i--)
        {
            var ago = (float)i / births;
            Spawn(Vector3.Lerp(position, lastPosition, ago), ago * seconds);
        }

        lastPosition = position;
        playedSeconds += seconds;
        IsPlaying = Rate > 0 && (Duration == 0 || playedSeconds < Duration);
    }

    private void Spawn(Vector3 birthplace, float age)
    {
        if (particles.Count == MaxCount)
        {
            return;
        }

        var (sine, cosine) = MathF.SinCos(float.DegreesToRadians(Direction + (Spread * (Random.NextSingle() - 0.5f))));
        var particle = new Particle
        {
            Birthplace = birthplace,
            Position = Area * new Vector2(Random.NextSingle() - 0.5f, Random.NextSingle() - 0.5f),
            Velocity = new Vector2(cosine, sine) * Within(Speed),
            Life = Within(Life),
            Size = Within(Size),
            Angle = Within(Angle),
            Spin = Within(Spin),
            FlutterPhase = Random.NextSingle(),
            Color = Colors.Length == 0 ? Color.White : Colors[Random.Next(Colors.Length)],
            Picture = Pictures.Length == 0 ? null : Pictures[Random.Next(Pictures.Length)],
        };
        Advance(ref particle, age);
        particles.Add(particle);
        DrawnVersion.Move();
    }

    private void Advance(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity = (particle.Velocity - new Vector2(0, Gravity * seconds)) * MathF.Exp(-Drag * seconds);
        particle.Position += particle.Velocity * seconds;
        particle.Angle += particle.Spin * seconds;
    }

    private static float Within(Vector2 range) => float.Lerp(range.X, range.Y, Random.NextSingle());
}
