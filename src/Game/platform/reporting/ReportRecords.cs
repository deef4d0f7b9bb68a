namespace Housewarm.Game.platform;

/// <summary>The start report: the identity block and the device ids, nothing else.</summary>
public sealed class NetWorkStart : AppInfo
{
    public const string Path = "/report/count/start";
}

/// <summary>The heartbeat: who is playing, and whether this is the run's first heartbeat.</summary>
public sealed class NetWorkGameData
{
    public const string Path = "/report/count/data";

    public AppInfo appInfo = new();
    public UserInfo userInfo = new();
    public string? dataInfo;
    public bool isFirstSend;
    public bool isSendSave;
}

/// <summary>One rewarded view, with the ad source that served it.</summary>
public sealed class NetWorkAdData : NetWorkBase
{
    public const string Path = "/report/count/adv";

    public int plf;
    public int loc;
    public int type;
    public int opt;
    public string? codeId;
    public int errorCode;
    public ADInfo adInfo = new();
}

/// <summary>A milestone event.</summary>
public sealed class TrackData
{
    public const string Path = "/report/count/event/tracking";

    public TrackInfo data = new();
    public AppInfo appInfo = new();
}

/// <summary>Progress counters of the heartbeat; the game sends them all as 0.</summary>
public sealed class UserInfo
{
    public int activeDate;
    public int shareNum;
    public int shareCount;
    public int pass;
    public int level;
    public int guide;
}

/// <summary>The ad source of a confirmed reward; empty and 0 before the run's first one.</summary>
public sealed class ADInfo
{
    public string? adsourceId;
    public int adsourceIndex;
    public double adsourcePrice;
    public double publisherRevenue;
}

/// <summary>What a milestone event says.</summary>
public sealed class TrackInfo
{
    public string? eventId;
    public string? eventName;
    public string? eventValue;
    public long totalTime;
}

/// <summary>The server's answer to a heartbeat; only <c>data.isLimit</c> is used.</summary>
public sealed class LimitData
{
    public int busCode;
    public string? busMsg;
    public LData? data;
}

public sealed class LData
{
    public int isLimit;
}
