/*
 * Throws particles whose whole flight is fixed at birth: Burst stores a random start, velocity,
 * spin and scale, and Draw works out the place and turn from the age alone. Burst also starts one
 * callback per frame, Age, which asks for redraws, drops particles older than Seconds and stops
 * itself once none are left. A set _motion keeps further bursts from starting a second callback.
 */
using System.Numerics;
using SkiaSharp;
using Zelvik.Engine.Scenes;
using Zelvik.Engine.Timing;

namespace Zelvik.Engine.Drawing;

/// <summary>Throws small pictures from anywhere in its rectangle; they fall, spin and fade in real time.</summary>
public sealed class Particles(params Art[] pictures) : Node
{
    private readonly List<Particle> _particles = [];
    private Lifetime? _motion;

    public IReadOnlyList<SKColor> Tints { get; init; } = [SKColors.White];

    public float ParticleSize { get; init; } = 20;

    public float Speed { get; init; } = 400;

    /// <summary>The middle of the fan in degrees, clockwise from straight up.</summary>
    public float Direction { get; init; }

    /// <summary>
    /// The full width of the fan in degrees: 90 throws up to 45 to either side of Direction.
    /// </summary>
    public float Spread { get; init; } = 360;

    public float Gravity { get; init; } = 500;

    public float Seconds { get; init; } = 1.5f;

    public void Burst(int count)
    {
        var random = App.Current.EffectsRandom;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction + (Spread * Between(-0.5f, 0.5f))));
            _particles.Add(new Particle(
                pictures[random.Next(pictures.Length)],
                Tints[random.Next(Tints.Count)],
                Size * new Vector2(Between(-0.5f, 0.5f), Between(-0.5f, 0.5f)),
                new Vector2(sin, -cos) * Speed * Between(0.35f, 1),
                Between(-400, 400),
                Between(0.6f, 1),
                App.Current.Time.Real));
        }

        _motion ??= this.EachFrame(Age);

        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
    }

    /// <summary>
    /// Leaves the callback running; the next Age finds the list empty and stops it.
    /// </summary>
    public void Clear()
    {
        _particles.Clear();
        Redraw();
    }

    /// <summary>Particles fly out of the node, anywhere at all.</summary>
    protected internal override SKRect InkBounds => new(-Canvas.Width * 100, -Canvas.Width * 100, Canvas.Width * 100, Canvas.Width * 100);

    protected internal override void Draw(Painter painter)
    {
        // Lets Painter stretch pixels it already has while the pictures spin. Renderer sets this
        // again before the next node it draws.
        painter.IsSteady = false;
        var square = SKRect.Create(-ParticleSize / 2, -ParticleSize / 2, ParticleSize, ParticleSize);
        foreach (var particle in _particles)
        {
            var age = (float)(App.Current.Time.Real - particle.Born);
            painter.Canvas.Save();
            // The fall grows with the square of the age: at a Gravity of 500, it is 250 units
            // after one second.
            painter.Canvas.Translate(particle.Start + (particle.Velocity * age) + new Vector2(0, Gravity * age * age / 2));
            painter.Canvas.RotateDegrees(particle.Spin * age);
            painter.Canvas.Scale(particle.Scale);
            // The factor drops below 1 only after two thirds of Seconds: at 1.2 of 1.5 seconds it
            // is 0.6, and at the end 0.
            painter.DrawArt(particle.Art, square, particle.Tint.Faded(3 * (1 - (age / Seconds))));
            painter.Canvas.Restore();
        }
    }

    private void Age()
    {
        // Comes before the removal, so the last particles are also wiped from the screen when the
        // callback stops.
        Redraw();
        _particles.RemoveAll(particle => App.Current.Time.Real - particle.Born > Seconds);
        if (_particles.Count == 0)
        {
            _motion?.Stop();
            _motion = null;
        }
    }

    private readonly record struct Particle(
        Art Art, SKColor Tint, Vector2 Start, Vector2 Velocity, float Spin, float Scale, double Born);
}
