/*
 * Feeds store addresses to WebStorePage and checks which reach the browser. The test class is
 * registered as the IBrowser service itself and remembers the address it is handed, so an expected
 * null means that nothing was opened.
 */
using Forecourt.Platform;

namespace Forecourt.Tests;

public sealed class StorePageTests : IBrowser
{
    private string? opened;

    /// <summary>
    /// AbsoluteUri is the escaped form, so the package id "a&amp;b c" is compared as a%26b%20c.
    /// </summary>
    void IBrowser.Open(Uri address) => opened = address.AbsoluteUri;

    [Theory]
    [InlineData("https://store.example/", "games.forecourt", "https://store.example/store/apps/details?id=games.forecourt")]
    [InlineData("http://store.example", "a&b c", "http://store.example/store/apps/details?id=a%26b%20c")]
    [InlineData("", "games.forecourt", null)]
    [InlineData("file:///bin", "games.forecourt", null)]
    [InlineData("/usr/bin", "games.forecourt", null)]
    public void Only_a_web_address_is_opened(string address, string packageId, string? expected)
    {
        using var world = new TestWorld();
        Services.Provide<IBrowser>(this);

        new WebStorePage(new StoreSettings { Address = address, PackageId = packageId }).Open();

        Assert.Equal(expected, opened);
    }
}
