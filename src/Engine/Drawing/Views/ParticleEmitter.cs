using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Gives off small pictures that drift and die: smoke, flames, bubbles, dust. Lengths are world units, times seconds.</summary>
public sealed class ParticleEmitter : Visual
{
    private const int MostParticles = 1000;

    /// <summary>Without a sprite, a particle is a soft dot.</summary>
    public Sprite? Sprite;

    public bool PlayOnEnable = true;

    /// <summary>Particles a second.</summary>
    public float Rate = 10;

    public float Lifetime = 1;

    /// <summary>A particle's width at birth.</summary>
    public float Size = 0.3f;

    /// <summary>A particle's size at death, as a multiple of that at birth.</summary>
    public float Growth = 1;

    public float Speed = 1;

    /// <summary>How far a particle may stray to either side of the object's up axis, in degrees.</summary>
    public float Spread = 15;

    /// <summary>The share by which lifetime, size and speed differ from particle to particle.</summary>
    public float Variation = 0.25f;

    /// <summary>The fastest that a particle turns, in degrees a second.</summary>
    public float Spin;

    /// <summary>The size of the local box, about the object, in which particles are born.</summary>
    public Vector2 Area;

    public Vector2 Gravity;

    /// <summary>Tints a particle from birth to death. Without it, particles fade in and out.</summary>
    public Gradient? ColorOverLife;

    private readonly List<Particle> particles = [];
    private float due;

    public bool IsPlaying { get; private set; }
    public int Count => particles.Count;

    public void Play() => IsPlaying = true;

    /// <summary>Ends the emission; the particles in the air live out their time.</summary>
    public void Stop() => IsPlaying = false;

    public void Clear() => particles.Clear();

    public override void Draw(DrawList list)
    {
        var sprite = Sprite ?? Screen.SoftDot;
        foreach (var particle in particles)
        {
            var life = particle.Age / particle.Lifetime;
            var tint = ColorOverLife?.Evaluate(life) ?? Color.White with { A = Math.Min(1, Math.Min(life * 8, (1 - life) * 2)) };
            var scale = particle.Size * float.Lerp(1, Growth, life) / sprite.Size.X;
            var toWorld = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(particle.Spin * particle.Age);
            toWorld.Translation = particle.Position;
            list.AddSprite(sprite, sprite.Bounds, toWorld * list.WorldToScreen, Color * tint);
        }
    }

    protected override void OnEnable() => IsPlaying |= PlayOnEnable;

    protected override void OnDisable()
    {
        Stop();
        Clear();
    }

    protected override void OnUpdate()
    {
        var all = CollectionsMarshal.AsSpan(particles);
        var (alive, step) = (0, Time.DeltaTime);
        foreach (ref var particle in all)
        {
            particle.Age += step;
            particle.Velocity += Gravity * step;
            particle.Position += particle.Velocity * step;
            if (particle.Age < particle.Lifetime)
                all[alive++] = particle;
        }
        CollectionsMarshal.SetCount(particles, alive);
        if (!IsPlaying || Lifetime <= 0 || Rate <= 0)
            return;
        for (due += Rate * step; due >= 1 && particles.Count < MostParticles; due--)
            particles.Add(Born());
        due %= 1;
    }

    private Particle Born()
    {
        var toWorld = Transform.FlatMatrix;
        var stray = float.DegreesToRadians(Spread) * Either();
        var heading = Vector2.TransformNormal(new Vector2(MathF.Sin(stray), MathF.Cos(stray)), toWorld);
        return new Particle
        {
            Position = Vector2.Transform(Area * new Vector2(Either(), Either()) / 2, toWorld),
            Velocity = heading == Vector2.Zero ? heading : Vector2.Normalize(heading) * Varied(Speed),
            Size = Varied(Size),
            Lifetime = Math.Max(float.Epsilon, Varied(Lifetime)),
            Spin = float.DegreesToRadians(Spin) * Either(),
        };
    }

    private float Varied(float value) => value * (1 + Variation * Either());

    private static float Either() => Rng.Range(-1f, 1f);

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Spin;
        public float Age;
        public float Lifetime;
    }
}
