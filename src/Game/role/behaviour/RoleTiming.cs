namespace Housewarm.Game.role;

/// <summary>How long the family lingers: idling at a spot and using a piece last the same whole seconds.</summary>
internal static class RoleTiming
{
    public const int MinUseSeconds = 5;
    public const int MaxUseSeconds = 7;

    /// <summary>5, 6 or 7 seconds, each as likely.</summary>
    public static int UseSeconds(Random random) => random.Next(MinUseSeconds, MaxUseSeconds + 1);
}
