using System.Runtime.InteropServices;

namespace Brassmoor.Engine;

/// <summary>Emits small pictures that fly, grow and fade in its node's space. Its colour tints them all.</summary>
public sealed class Particles(params Frame[] frames) : Visual
{
    struct Particle
    {
        public Frame Frame;
        public Color Tint;
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Angle, Spin;
    }

    readonly List<Particle> alive = [];
    float emitting, owed;

    public bool AutoPlay { get; init; }

    /// <summary>How many come at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many come in a second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; set; }

    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The size of the box about the node in which they are born.</summary>
    public Vector2 Area { get; init; }

    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>Degrees; 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Size { get; init; } = 1;
    public Spread Angle { get; init; } = (0, 360);
    public Spread Spin { get; init; }
    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>A particle's last size over its first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The shares of a life spent fading in and fading out.</summary>
    public (float In, float Out) Fade { get; init; } = (.1f, .6f);

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Tints { get; init; } = [Color.White];

    /// <summary>True until it has stopped emitting and the last particle is gone.</summary>
    public bool IsPlaying => emitting > 0 || alive.Count > 0;

    protected override Rect Box => default;

    public void Play()
    {
        emitting = Rate > 0 ? Duration : 0;
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    public void Stop() => emitting = 0;

    protected override void OnStart()
    {
        if (AutoPlay && !IsPlaying) Play();
    }

    protected override void OnAnimate()
    {
        var seconds = Time.Delta;
        if (emitting > 0)
        {
            for (owed += Rate * MathF.Min(seconds, emitting); owed >= 1; owed--)
                Emit();
            emitting -= seconds;
        }
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Velocity = (particle.Velocity + Gravity * seconds) * MathF.Max(0, 1 - Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;
        }
        alive.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    internal override void Draw(DrawList list, in Matrix3x2 toScreen)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            var age = particle.Age / particle.Life;
            var color = Color.From(particle.Tint.AsVector() * Color.AsVector());
            color = color with { A = color.A * Ramp(age, Fade.In) * Ramp(1 - age, Fade.Out) };
            var place = Matrix3x2.CreateScale(particle.Size * float.Lerp(1, Growth, Ease.OutQuad.At(age)))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle))
                * Matrix3x2.CreateTranslation(particle.Position);
            list.AddQuad(particle.Frame.Texture, Material, place * toScreen, particle.Frame.Area, particle.Frame.Uv, color, color);
        }

        static float Ramp(float value, float length) => value >= length ? 1 : value / length;
    }

    void Emit()
    {
        var random = World.Random;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Draw(random)));
        alive.Add(new()
        {
            Frame = frames[random.Next(frames.Length)],
            Tint = Tints[random.Next(Tints.Length)],
            Position = Area * new Vector2(random.NextSingle() - .5f, random.NextSingle() - .5f),
            Velocity = new Vector2(cos, sin) * Speed.Draw(random),
            Life = Life.Draw(random),
            Size = Size.Draw(random),
            Angle = Angle.Draw(random),
            Spin = Spin.Draw(random),
        });
    }
}
