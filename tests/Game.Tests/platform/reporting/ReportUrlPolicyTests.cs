using Housewarm.Game.platform;

namespace Housewarm.Game.Tests.platform.reporting;

public sealed class ReportUrlPolicyTests
{
    [Theory]
    [InlineData("https://reports.example.com", "https://reports.example.com/")]
    [InlineData("https://reports.example.com/", "https://reports.example.com/")]
    [InlineData("https://reports.example.com:8443/api/v2/", "https://reports.example.com:8443/api/v2")]
    [InlineData("  HTTPS://Reports.Example.com  ", "https://reports.example.com/")]
    [InlineData("http://127.0.0.1:5000", "http://127.0.0.1:5000/")]
    [InlineData("http://localhost:5000/base", "http://localhost:5000/base")]
    [InlineData("http://[::1]:5000", "http://[::1]:5000/")]
    public void Https_and_loopback_http_are_accepted(string url, string expected)
    {
        Assert.True(ReportUrlPolicy.TryAccept(url, out var accepted, out var refusal), refusal);
        Assert.Equal(expected, accepted!.AbsoluteUri);
    }

    [Theory]
    [InlineData(null, "no base URL")]
    [InlineData("", "no base URL")]
    [InlineData("   ", "no base URL")]
    [InlineData("reports.example.com", "not an absolute address")]
    [InlineData("http://reports.example.com", "only https")]
    [InlineData("http://10.0.0.5:5000", "only https")]
    [InlineData("http://localhost.example.com", "only https")]
    [InlineData("http://127.0.0.1.nip.io", "only https")]
    [InlineData("file:///etc/passwd", "only https")]
    [InlineData("ftp://reports.example.com", "only https")]
    [InlineData("https://user:secret@reports.example.com", "user name or password")]
    [InlineData("https://user@reports.example.com", "user name or password")]
    [InlineData("http://user:secret@127.0.0.1:5000", "user name or password")]
    [InlineData("https://reports.example.com/?token=1", "query or fragment")]
    [InlineData("https://reports.example.com/#top", "query or fragment")]
    public void Everything_else_is_refused_with_the_reason(string? url, string reason)
    {
        Assert.False(ReportUrlPolicy.TryAccept(url, out var accepted, out var refusal));
        Assert.Null(accepted);
        Assert.Contains(reason, refusal, StringComparison.Ordinal);
        Assert.DoesNotContain("secret", refusal, StringComparison.Ordinal);
    }

    [Fact]
    public void A_report_path_follows_the_base_url_with_one_slash()
    {
        ReportUrlPolicy.TryAccept("https://reports.example.com/api/", out var accepted, out _);
        Assert.Equal("https://reports.example.com/api/report/count/data", NetWorkBase.GetUrl(accepted!, NetWorkGameData.Path).AbsoluteUri);
    }
}
