namespace Forecourt.Platform;

/// <summary>The game's listing in the store.</summary>
public interface IStorePage
{
    void Open();
}

public sealed class StoreSettings
{
    /// <summary>The store's address; while it is empty, nothing is opened.</summary>
    public string Address { get; init; } = "";

    public string PackageId { get; init; } = "games.forecourt";
}

/// <summary>Hands a web address to the player's browser, never through a shell.</summary>
public interface IBrowser
{
    void Open(Uri address);
}

public sealed class WebStorePage(StoreSettings settings) : IStorePage
{
    public void Open()
    {
        var page = $"{settings.Address.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(settings.PackageId)}";
        if (settings.Address == "")
            Log.Info("StorePage: Open: no store address is set");
        else if (Uri.TryCreate(page, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            Services.Find<IBrowser>()?.Open(address);
        else
            Log.Warning("StorePage: Open: the store address must be http or https");
    }
}
