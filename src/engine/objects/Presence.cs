using System.Diagnostics.CodeAnalysis;

namespace Forecourt.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IPresence
{
    bool IsDestroyed { get; }
}

public static class Presence
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsPresent([NotNullWhen(true)] this IPresence? thing) => thing is { IsDestroyed: false };
}
