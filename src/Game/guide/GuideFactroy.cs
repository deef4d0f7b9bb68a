using Housewarm.Engine.Logging;

namespace Housewarm.Game.guide;

/// <summary>Turns one line of the guide configuration into a step, or into nothing when it cannot be built.</summary>
public static class GuideFactroy
{
    private const string NotBuilt = "没有实现该ID的引导:";

    /// <summary>
    /// Called for every configured step while the manager builds its guides. An unreadable type is dropped
    /// silently; a type or target kind that has no step is logged and dropped, except that a follow step of
    /// an unknown kind stays a plain follow step.
    /// </summary>
    public static GuideBase? CreateGuide(string guideType, string[] data)
    {
        if (!Enum.TryParse<GuideType>(guideType, ignoreCase: false, out var type) || !IsNameOrNumber<GuideType>(guideType))
        {
            return null;
        }

        switch (type)
        {
            case GuideType.Dialog:
                return new DialogGuide(data);
            case GuideType.Follow:
                return CreateFollow(data);
            case GuideType.Touch:
                return CreateTouch(data);
            default:
                Log.Error(NotBuilt + type);
                return null;
        }
    }

    /// <summary>Reads a kind by its exact name or its number; false for anything else.</summary>
    internal static bool TryRead<T>(string? text, out T value)
        where T : struct, Enum
    {
        value = default;
        return text is not null && IsNameOrNumber<T>(text) && Enum.TryParse(text, ignoreCase: false, out value);
    }

    private static GuideBase CreateFollow(string[] data)
    {
        var plain = new FollowGuide(data);
        if (!TryRead<FollowTargetType>(data.ElementAtOrDefault(0), out var kind))
        {
            return plain;
        }

        GuideBase? step = kind switch
        {
            FollowTargetType.Piece => new PieceFollowGuide(data),
            FollowTargetType.SceneObject => new SceneObjectFollowGuide(data),
            FollowTargetType.Room => new RoomFollowGuide(data),
            FollowTargetType.Store => new StoreFollowGuide(data),
            _ => null,
        };
        if (step is null)
        {
            Log.Error($"{NotBuilt}{GuideType.Follow} - {kind}");
            return plain;
        }

        ((FollowGuide)step).targetType = kind;
        return step;
    }

    private static GuideBase? CreateTouch(string[] data)
    {
        if (!TryRead<TouchTargetType>(data.ElementAtOrDefault(0), out var kind))
        {
            return null;
        }

        TouchGuide? step = kind switch
        {
            TouchTargetType.UI => new UITouchGuide(data),
            TouchTargetType.TapObject => new TapObjectTouchGuide(data),
            TouchTargetType.Piece => new TapPieceTouchGuide(data),
            TouchTargetType.StoreItem => new StoreItemTouchGuide(data),
            _ => null,
        };
        if (step is null)
        {
            Log.Error($"{NotBuilt}{GuideType.Touch} - {kind}");
            return null;
        }

        step.targetType = kind;
        return step;
    }

    // Enum.TryParse also takes "Dialog, Touch" and padded names; the configuration names one kind exactly.
    private static bool IsNameOrNumber<T>(string text)
        where T : struct, Enum =>
        Enum.GetNames<T>().Contains(text, StringComparer.Ordinal) || int.TryParse(text, out _);
}
