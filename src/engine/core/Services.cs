using System.Collections.Concurrent;

namespace Forecourt.Engine;

/// <summary>What the host hands to the game, by type. A disposable service is disposed of with the world.</summary>
public static class Services
{
    public static void Provide<T>(T service)
        where T : class => PerRun<Registry>.Value.ByType[typeof(T)] = service;

    public static T? Find<T>()
        where T : class => PerRun<Registry>.Value.ByType.GetValueOrDefault(typeof(T)) as T;

    public static T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    private sealed class Registry : IDisposable
    {
        public ConcurrentDictionary<Type, object> ByType { get; } = new();

        public void Dispose()
        {
            foreach (var service in ByType.Values.Distinct().OfType<IDisposable>())
                Log.Guard(service.Dispose);
        }
    }
}
