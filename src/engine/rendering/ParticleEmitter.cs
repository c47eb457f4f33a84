namespace Forecourt.Engine;

public record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Life, float Size, Colour Colour);

/// <summary>
/// Throws camera-facing particles along its object's up direction. They live in world space, at world size,
/// whatever the object's scale, and fade out over their life.
/// </summary>
public sealed class ParticleEmitter : Tracked<ParticleEmitter>
{
    private float owed;

    /// <summary>A soft round dot by default.</summary>
    public Sprite? Sprite { get; init; }

    public Blend Blend { get; init; } = Blend.Additive;

    public float PerSecond { get; init; }

    /// <summary>How many are thrown at once on the first frame.</summary>
    public int Burst { get; init; }

    public (float Min, float Max) Life { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; } = (1, 1);

    public (float Min, float Max) Size { get; init; } = (0.05f, 0.05f);

    /// <summary>The widest angle to the up direction, in degrees.</summary>
    public float Spread { get; init; }

    /// <summary>How far from the object, across its up direction, a particle may start.</summary>
    public (float Min, float Max) Radius { get; init; }

    public float Gravity { get; init; }

    /// <summary>Draws each particle as a streak as long as its path in this many seconds.</summary>
    public float StreakSeconds { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Colour[] Colours { get; init; } = [Colour.White];

    public List<Particle> Particles { get; } = [];

    // Its own generator: how many sparks fly depends on the frame rate, and must not change the game's draws.
    private static Random Scatter => PerRun<ScatterSource>.Value.Random;

    protected internal override void OnFirstFrame() => owed = Burst;

    protected internal override void OnAnimate()
    {
        var seconds = Time.Delta;
        for (var i = Particles.Count - 1; i >= 0; i--)
        {
            var particle = Particles[i];
            particle.Age += seconds;
            particle.Velocity -= Vector3.UnitY * Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            if (particle.Age < particle.Life)
                Particles[i] = particle;
            else
                Particles.RemoveAt(i);
        }

        for (owed += PerSecond * seconds; owed >= 1; owed--)
            Emit();
    }

    private static float Draw((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Scatter.NextSingle());

    private void Emit()
    {
        var heading = Object.Rotation * Rotations.Euler(0, Draw((0, 360)), 0);
        var direction = Vector3.Transform(Vector3.UnitY, heading * Rotations.Euler(Spread * MathF.Sqrt(Draw((0, 1))), 0, 0));
        var start = Object.Position + Vector3.Transform(Vector3.UnitZ, heading) * Draw(Radius);
        Particles.Add(
            new Particle(start, direction * Draw(Speed), 0, Draw(Life), Draw(Size), Colours[Scatter.Next(Colours.Length)]));
    }

    private sealed class ScatterSource
    {
        public Random Random { get; } = new(World.Current.Host.Seed);
    }
}
