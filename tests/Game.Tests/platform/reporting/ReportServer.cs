/*
 * Gives the reporting tests a real HTTP endpoint in their own process whose behaviour they can
 * switch while it runs. StartAsync builds the app, installs Answer as the handler for every path
 * and starts listening. Answer reads and records a request before it looks at Mode, so a change
 * applies to requests whose body is read afterwards. Requests is a concurrent queue because
 * handlers fill it on server threads while the test reads it.
 */
using System.Collections.Concurrent;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Housewarm.Game.Tests.platform.reporting;

/// <summary>How the test server answers.</summary>
public enum ServerMode
{
    Ok,
    Status500,
    Status204,
    Hang,
    CloseConnection,
    Garbage,
}

/// <summary>
/// A real HTTP server on 127.0.0.1 (Kestrel, a free port) that records every request and answers as
/// <see cref="Mode"/> says: the heartbeat's answer carries <see cref="IsLimit"/>.
/// </summary>
public sealed class ReportServer : IAsyncDisposable
{
    private readonly WebApplication _app;

    private ReportServer(WebApplication app) => _app = app;

    public ServerMode Mode { get; set; } = ServerMode.Ok;

    public int IsLimit { get; set; }

    public ConcurrentQueue<(string Path, string? ContentType, string Body)> Requests { get; } = new();

    /// <summary>
    /// Port 0 makes the system choose a free port, so the usable address is known only after the
    /// app has started.
    /// </summary>
    public string BaseUrl => _app.Urls.First();

    public static async Task<ReportServer> StartAsync()
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.WebHost.UseUrls("http://127.0.0.1:0");
        builder.Logging.ClearProviders();
        var app = builder.Build();
        var server = new ReportServer(app);
        app.Run(server.Answer);
        await app.StartAsync();
        return server;
    }

    public async ValueTask DisposeAsync()
    {
        // Limits the wait for open requests to one second, so a hanging one does not hold up the
        // end of a test.
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await _app.StopAsync(stop.Token);
        await _app.DisposeAsync();
    }

    private async Task Answer(HttpContext context)
    {
        using var reader = new StreamReader(context.Request.Body);
        var body = await reader.ReadToEndAsync();
        // Recorded before any answer, so requests that then hang or are cut off are listed too.
        Requests.Enqueue((context.Request.Path.Value ?? "", context.Request.ContentType, body));
        switch (Mode)
        {
            case ServerMode.Ok:
                await context.Response.WriteAsync($"{{\"busCode\":0,\"busMsg\":\"ok\",\"data\":{{\"isLimit\":{IsLimit}}}}}");
                break;
            case ServerMode.Status500:
                context.Response.StatusCode = 500;
                await context.Response.WriteAsync("down for maintenance");
                break;
            case ServerMode.Status204:
                context.Response.StatusCode = 204;
                break;
            case ServerMode.Hang:
                // Ends early when the client gives up. The empty continuation absorbs the
                // cancellation, so the handler returns without throwing.
                await Task.Delay(TimeSpan.FromSeconds(30), context.RequestAborted).ContinueWith(_ => { });
                break;
            case ServerMode.CloseConnection:
                context.Abort();
                break;
            case ServerMode.Garbage:
                // The status stays 200, so the request itself succeeds and only parsing the body
                // can fail.
                await context.Response.WriteAsync("<html>\u0000\u0001 not json {{{");
                break;
        }
    }
}
