namespace Forecourt.Content;

/// <summary>The recipes for one kind of car part. Each is made once, when it is first needed.</summary>
internal sealed class PartShelf<TType, TPart>
    where TType : struct, Enum
{
    private readonly OrderedDictionary<TType, Lazy<TPart>> parts = [];

    public PartShelf(params (TType Type, Func<TPart> Make)[] recipes)
    {
        foreach (var (type, make) in recipes)
            parts.Add(type, new Lazy<TPart>(make));
    }

    public IReadOnlyList<TType> Types => parts.Keys;

    public TPart this[TType type] => parts[type].Value;
}
