using System.Collections.Concurrent;

namespace Forecourt.Engine;

/// <summary>Small assets that are there from the start and are found by name.</summary>
public static class Resources
{
    public static void Add(string name, object asset) => PerRun<Shelf>.Value[name] = asset;

    public static T? Load<T>(string name)
        where T : class => PerRun<Shelf>.Value.GetValueOrDefault(name) as T;

    private sealed class Shelf : ConcurrentDictionary<string, object>;
}
