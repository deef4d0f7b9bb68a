using Housewarm.Engine.Logging;
using Newtonsoft.Json;

namespace Housewarm.Game.platform;

public sealed partial class NetworkManager
{
    /// <summary>On the main loop, once per finished report: errors are logged, a 200 logs its success line.</summary>
    private void OnFinished(ReportResult result)
    {
        var request = result.Request;
        if (!result.Answered || result.Status >= 400)
        {
            var error = result.Error ?? $"HTTP {result.Status}";
            var line = $"{request.Path}: {error}";
            if (request.Kind == ReportKind.Tracking)
            {
                Log.Info(line);
            }
            else
            {
                Log.Error(line);
            }

            return;
        }

        if (result.Status != 200)
        {
            return;
        }

        switch (request.Kind)
        {
            case ReportKind.Start:
                Log.Info("--- PostStart发送成功 : " + result.Answer);
                break;
            case ReportKind.AdData:
                Log.Info("--- PostAdData发送成功 : " + result.Answer);
                break;
            case ReportKind.Tracking:
                Log.Info("TrackData发送成功 : " + result.Answer);
                break;
            case ReportKind.GameData:
                OnGameDataAnswer(result.Answer);
                break;
        }
    }

    // The heartbeat's answer may tell the host to show its tips; an answer that is not the expected JSON is
    // counted and logged, and changes nothing.
    private void OnGameDataAnswer(string answer)
    {
        LimitData? limit;
        try
        {
            limit = JsonConvert.DeserializeObject<LimitData>(answer);
        }
        catch (JsonException ex)
        {
            limit = null;
            Log.Warning($"The heartbeat's answer is not readable ({ex.Message})");
        }

        if (limit?.data is null)
        {
            _sender?.Counts.CountUnreadable();
            Log.Warning("The heartbeat's answer has no limit data; ignored");
            return;
        }

        Log.Info("----isLimit" + limit.data.isLimit);
        if (limit.data.isLimit == 1)
        {
            NativeBridgeManager.getAddTips();
        }

        Log.Info("--- PostGameData发送成功 : " + answer);
    }
}
