using System.Collections.Concurrent;
using System.Reflection;

namespace Housewarm.Engine;

/// <summary>The per-frame and application messages a behaviour type actually overrides.</summary>
[Flags]
internal enum HookMask
{
    None = 0,
    Update = 1 << Hook.Update,
    LateUpdate = 1 << Hook.LateUpdate,
    Pause = 1 << Hook.Pause,
    Quit = 1 << Hook.Quit,
}

internal static class Hook
{
    public const int Update = 0;
    public const int LateUpdate = 1;
    public const int Pause = 2;
    public const int Quit = 3;
    public const int Count = 4;
}

/// <summary>
/// Finds once per type which messages it overrides, so the frame loop only calls
/// the behaviours that do something in Update or LateUpdate.
/// </summary>
internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, HookMask> Cache = new();

    public static HookMask For(Type type) => Cache.GetOrAdd(type, Compute);

    private static HookMask Compute(Type type)
    {
        var mask = HookMask.None;
        if (Overrides(type, "Update"))
        {
            mask |= HookMask.Update;
        }

        if (Overrides(type, "LateUpdate"))
        {
            mask |= HookMask.LateUpdate;
        }

        if (Overrides(type, "OnApplicationPause", typeof(bool)))
        {
            mask |= HookMask.Pause;
        }

        if (Overrides(type, "OnApplicationQuit"))
        {
            mask |= HookMask.Quit;
        }

        return mask;
    }

    private static bool Overrides(Type type, string method, params Type[] args)
    {
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, args, null);
        return info is not null && info.GetBaseDefinition().DeclaringType == typeof(MonoBehaviour) && info.DeclaringType != typeof(MonoBehaviour);
    }
}
