namespace Forecourt.Engine;

/// <summary>The run's random numbers, from the host's seed. Main thread only.</summary>
public static class Rng
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => World.Own(nameof(Rng)).Random.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From 0 to <paramref name="count"/> - 1.</summary>
    public static int Index(int count) => World.Own(nameof(Rng)).Random.Next(count);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Index(items.Count)];
}
