/*
 * Draws the live particles in list order, oldest first, and changes none of their state. The outer
 * Draw picks the blend effect and the space once for all, then hands each particle to the private
 * Draw. That one derives size, opacity, fold and sway afresh from the particle's age, reading the
 * over-life tables through ValueAt.
 */
using System.Runtime.InteropServices;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Geometry;

namespace Kestrune.Engine.Graphics;

// How particles look.
public sealed partial class Particles
{
    private const float SlipAspect = 0.6f;

    // How much darker a fluttering particle is when it is seen edge-on.
    private const float EdgeShade = 0.3f;

    internal override void Draw(in Pen pen)
    {
        var emitter = pen with { Effect = Glows ? DrawEffect.Glow : DrawEffect.Tint };
        var toWorld = SceneObject.WorldMatrix;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            // Only the translation is swapped, so particles left behind still follow the emitter's
            // present rotation and scale.
            toWorld.Translation = particle.Birthplace;
            Draw(particle, IsInWorldSpace ? emitter.On(toWorld) : emitter);
        }
    }

    private static float ValueAt(float[] steps, float progress)
    {
        if (steps.Length < 2)
        {
            return steps is [var only] ? only : 1;
        }

        var place = Math.Clamp(progress, 0, 1) * (steps.Length - 1);
        // At progress 1 this keeps index + 1 inside the array. With steps 1, 1, 1, 0 and progress
        // 0.9, place is 2.7, index 2 and the result 0.3.
        var index = Math.Min((int)place, steps.Length - 2);
        return float.Lerp(steps[index], steps[index + 1], place - index);
    }

    private void Draw(in Particle particle, in Pen pen)
    {
        var progress = particle.Age / particle.Life;
        var width = particle.Size * ValueAt(SizeOverLife, progress);
        var size = new Vector2(width, width * (particle.Picture?.Size.Y / particle.Picture?.Size.X ?? SlipAspect));

        // The phase also sets the pace, or all particles would turn over in step.
        var pace = Flutter * float.Lerp(0.7f, 1.3f, particle.FlutterPhase);
        var turns = pace == 0 ? 0 : (particle.Age * pace) + (2 * particle.FlutterPhase);
        // One sway spans two turns, which is why the phase shifts turns by up to 2. At 0.25 turns
        // the particle is edge-on.
        var (facing, sway) = (float.CosPi(2 * turns), float.SinPi(turns) * particle.Size / 2);
        var placed = pen.Transformed(Matrix3x2.CreateScale(1, facing)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
            * Matrix3x2.CreateTranslation(particle.Position + new Vector2(sway, 0)));

        var (own, alpha) = (particle.Color, ValueAt(AlphaOverLife, progress));
        var color = new Color(own.R * Color.R, own.G * Color.G, own.B * Color.B, own.A * Color.A * alpha);
        var rect = new Rect(-size / 2, size);
        if (particle.Picture is { } picture)
        {
            placed.FleetingPicture(picture, rect, color);
        }
        else
        {
            placed.Rectangle(rect, Color.Lerp(color, Color.Black.WithAlpha(color.A), EdgeShade * (1 - MathF.Abs(facing))));
        }
    }
}
