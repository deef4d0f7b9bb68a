using Housewarm.Engine.Logging;

namespace Housewarm.Game.platform;

public sealed partial class NetworkManager
{
    /// <summary>On the main loop, once per finished report: counted; errors are logged, a 200 logs its success line.</summary>
    private void OnFinished(ReportResult result, ReportCounts counts)
    {
        var request = result.Request;
        if (!result.Answered)
        {
            counts.CountFailed();
        }
        else if (result.Status == 200)
        {
            counts.CountDelivered();
        }
        else
        {
            counts.CountRejected();
        }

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
                OnGameDataAnswer(result, counts);
                break;
        }
    }

    // The heartbeat's answer may tell the host to show its tips; an answer that is not the expected JSON is
    // counted and logged, and changes nothing.
    private static void OnGameDataAnswer(ReportResult result, ReportCounts counts)
    {
        if (result.Limit?.data is not { } data)
        {
            counts.CountUnreadable();
            Log.Warning($"The heartbeat's answer is ignored: {result.LimitProblem}");
            return;
        }

        Log.Info("----isLimit" + data.isLimit);
        if (data.isLimit == 1)
        {
            NativeBridgeManager.getAddTips();
        }

        Log.Info("--- PostGameData发送成功 : " + result.Answer);
    }
}
