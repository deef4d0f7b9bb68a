using System.Collections.Concurrent;
using System.Net.Http.Headers;
using System.Text;
using System.Threading.Channels;

namespace Housewarm.Game.platform;

/// <summary>
/// Posts reports off the frame. The main loop hands a report to a bounded queue (a full queue drops it and
/// counts the drop); a few background workers post them through one shared client, each request limited by
/// the time-out; what came of each is queued back for the main loop to take in <see cref="TryTakeResult"/>.
/// Nothing here blocks the caller or throws into it.
/// </summary>
public sealed class ReportSender : IDisposable
{
    /// <summary>Reports that may wait at once; at one heartbeat per 20 s this is minutes of a dead server.</summary>
    public const int Capacity = 32;

    /// <summary>Requests in flight at once, so one hanging request does not hold up the rest.</summary>
    public const int Workers = 2;

    /// <summary>The most of an answer that is read; the game only ever needs a few bytes.</summary>
    public const int MaxAnswerBytes = 64 * 1024;

    private static readonly MediaTypeHeaderValue Json = new("application/json");

    private readonly Uri _baseUrl;
    private readonly TimeSpan _timeout;
    private readonly HttpClient _client;
    private readonly Channel<ReportRequest> _queue = Channel.CreateBounded<ReportRequest>(
        new BoundedChannelOptions(Capacity) { FullMode = BoundedChannelFullMode.Wait, SingleWriter = true });
    private readonly ConcurrentQueue<ReportResult> _results = new();
    private readonly CancellationTokenSource _stop = new();

    /// <summary>Starts the workers; <paramref name="baseUrl"/> has passed <see cref="ReportUrlPolicy"/>.</summary>
    public ReportSender(Uri baseUrl, TimeSpan timeout)
    {
        _baseUrl = baseUrl;
        _timeout = timeout;
        _client = new HttpClient(new SocketsHttpHandler
        {
            // A redirect could lead off https; reports go where they were told or nowhere.
            AllowAutoRedirect = false,
            ConnectTimeout = timeout,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };
        for (var i = 0; i < Workers; i++)
        {
            _ = Task.Run(DrainAsync);
        }
    }

    public ReportCounts Counts { get; } = new();

    /// <summary>Called on the main loop: queues one report, or drops it and counts that when the queue is full.</summary>
    public bool TryEnqueue(ReportRequest request)
    {
        if (_queue.Writer.TryWrite(request))
        {
            Counts.CountQueued();
            return true;
        }

        Counts.CountDropped();
        return false;
    }

    /// <summary>Called every frame on the main loop: the next finished report, if any.</summary>
    public bool TryTakeResult(out ReportResult result) => _results.TryDequeue(out result!);

    /// <summary>Stops the workers; reports still queued or in flight are abandoned.</summary>
    public void Dispose()
    {
        _queue.Writer.TryComplete();
        _stop.Cancel();
        _client.Dispose();
        _stop.Dispose();
    }

    private async Task DrainAsync()
    {
        try
        {
            await foreach (var request in _queue.Reader.ReadAllAsync(_stop.Token).ConfigureAwait(false))
            {
                var result = await PostAsync(request).ConfigureAwait(false);
                Count(result);
                _results.Enqueue(result);
            }
        }
        catch (OperationCanceledException)
        {
            // Shut down with the game.
        }
    }

    private void Count(ReportResult result)
    {
        if (!result.Answered)
        {
            Counts.CountFailed();
        }
        else if (result.Status == 200)
        {
            Counts.CountDelivered();
        }
        else
        {
            Counts.CountRejected();
        }
    }

    private async Task<ReportResult> PostAsync(ReportRequest request)
    {
        try
        {
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(_stop.Token);
            limit.CancelAfter(_timeout);
            using var content = new ByteArrayContent(Encoding.UTF8.GetBytes(request.Json));
            content.Headers.ContentType = Json;
            using var response = await _client.PostAsync(NetWorkBase.GetUrl(_baseUrl, request.Path), content, limit.Token).ConfigureAwait(false);
            var answer = await response.Content.ReadAsStringAsync(limit.Token).ConfigureAwait(false);
            return new ReportResult(request, (int)response.StatusCode, answer, null);
        }
        catch (OperationCanceledException) when (!_stop.IsCancellationRequested)
        {
            return new ReportResult(request, 0, "", $"no answer within {_timeout.TotalSeconds:0.#} s");
        }
        catch (Exception ex) when (ex is HttpRequestException or IOException or InvalidOperationException or ObjectDisposedException or OperationCanceledException)
        {
            return new ReportResult(request, 0, "", ex.InnerException is { } inner ? $"{ex.Message} ({inner.Message})" : ex.Message);
        }
    }
}
