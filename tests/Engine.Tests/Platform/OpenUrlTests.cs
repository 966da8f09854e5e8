/*
 * Hands App.OpenUrl a mix of addresses, with the test class itself as the desktop, and checks that
 * the https one alone is opened, its space escaped as %20.
 */
namespace Engine.Tests;

public sealed class OpenUrlTests : IDesktop
{
    private readonly List<Uri> opened = [];

    public string Clipboard { get; set; } = "";

    void IDesktop.Open(Uri address) => opened.Add(address);

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        _ = new World(new HostServices { Desktop = this });
        foreach (var url in (string[])["", "file:///etc/passwd", "/bin/sh", "javascript:x", "--help", "https://example.org/a b"]) App.OpenUrl(url);
        Assert.Equal("https://example.org/a%20b", Assert.Single(opened).AbsoluteUri);
    }
}
