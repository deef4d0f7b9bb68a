using System.Net;

namespace Housewarm.Game.platform;

/// <summary>
/// Which base URLs reports may go to: https anywhere, plain http only to this machine (the tests' server).
/// Anything else, a URL carrying a user name or password, or one with a query or fragment the paths would
/// land inside, is refused, and reporting stays off.
/// </summary>
public static class ReportUrlPolicy
{
    /// <summary>Checks <paramref name="baseUrl"/> once at start-up; on success <paramref name="accepted"/> has no trailing slash.</summary>
    public static bool TryAccept(string? baseUrl, out Uri? accepted, out string refusal)
    {
        accepted = null;
        if (string.IsNullOrWhiteSpace(baseUrl))
        {
            refusal = "no base URL is set";
            return false;
        }

        if (!Uri.TryCreate(baseUrl.Trim(), UriKind.Absolute, out var uri))
        {
            refusal = "the base URL is not an absolute address";
            return false;
        }

        refusal = Refusal(uri) ?? "";
        if (refusal.Length > 0)
        {
            return false;
        }

        accepted = new Uri(uri.GetLeftPart(UriPartial.Path).TrimEnd('/'), UriKind.Absolute);
        return true;
    }

    private static string? Refusal(Uri uri)
    {
        if (uri.UserInfo.Length > 0)
        {
            return "the base URL carries a user name or password";
        }

        if (uri.Query.Length > 0 || uri.Fragment.Length > 0)
        {
            return "the base URL has a query or fragment";
        }

        if (uri.Scheme == Uri.UriSchemeHttps)
        {
            return null;
        }

        if (uri.Scheme == Uri.UriSchemeHttp && IsLoopback(uri))
        {
            return null;
        }

        return $"only https is accepted (plain http only to this machine), not {uri.Scheme}";
    }

    private static bool IsLoopback(Uri uri) =>
        uri.IsLoopback && (uri.HostNameType == UriHostNameType.Dns
            ? string.Equals(uri.Host, "localhost", StringComparison.OrdinalIgnoreCase)
            : IPAddress.TryParse(uri.DnsSafeHost, out var ip) && IPAddress.IsLoopback(ip));
}
