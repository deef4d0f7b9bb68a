namespace Housewarm.Game.config;

/// <summary>One tutorial guide of "Configs/GuideConfig": its steps in order.</summary>
public sealed class GuideDataConfig
{
    public int id;
    public GuideStepDataConfig[]? steps;
}

/// <summary>One guide step: the step type the guide factory builds and its parameters.</summary>
public sealed class GuideStepDataConfig
{
    public string? guideType;
    public string[]? data;
}
