using Housewarm.Engine.Logging;

namespace Housewarm.Engine.Physics;

/// <summary>
/// A set of object layers, one bit each, as cameras and ray casts filter by, and the table of layer
/// names. "Default" (0) and "UI" (5) are built in; the game registers its own ("PlacedObj" …) at start,
/// before any mask is made from names. The table is process-wide, like the names of a project's layers.
/// </summary>
public readonly record struct LayerMask(int value)
{
    public const int LayerCount = 32;

    private static readonly Lock Gate = new();
    private static readonly string?[] Names = NewTable();

    public static implicit operator int(LayerMask mask) => mask.value;

    public static implicit operator LayerMask(int value) => new(value);

    /// <summary>True when <paramref name="layer"/> is in this mask.</summary>
    public bool Contains(int layer) => (uint)layer < LayerCount && (value & (1 << layer)) != 0;

    /// <summary>This mask with <paramref name="layer"/> added.</summary>
    public LayerMask With(int layer) => (uint)layer < LayerCount ? new LayerMask(value | (1 << layer)) : this;

    /// <summary>This mask with <paramref name="layer"/> taken out.</summary>
    public LayerMask Without(int layer) => (uint)layer < LayerCount ? new LayerMask(value & ~(1 << layer)) : this;

    /// <summary>
    /// Names <paramref name="layer"/>. Registering the same name on the same layer again is harmless;
    /// a layer or a name already taken otherwise throws, since two subsystems would then filter by one bit.
    /// </summary>
    public static void Register(int layer, string name)
    {
        if ((uint)layer >= LayerCount)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), $"Layers are 0 to {LayerCount - 1}, not {layer}.");
        }

        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        lock (Gate)
        {
            var existing = Names[layer];
            if (existing == name)
            {
                return;
            }

            if (existing is not null)
            {
                throw new InvalidOperationException($"Layer {layer} is already named '{existing}'; it cannot also be '{name}'.");
            }

            var other = Array.IndexOf(Names, name);
            if (other >= 0)
            {
                throw new InvalidOperationException($"'{name}' is already layer {other}; it cannot also be layer {layer}.");
            }

            Names[layer] = name;
        }
    }

    /// <summary>The layer named <paramref name="name"/>, or -1 when no layer has that name.</summary>
    public static int NameToLayer(string name)
    {
        lock (Gate)
        {
            return Array.IndexOf(Names, name);
        }
    }

    /// <summary>The name of <paramref name="layer"/>, or "" when it has none.</summary>
    public static string LayerToName(int layer)
    {
        if ((uint)layer >= LayerCount)
        {
            return "";
        }

        lock (Gate)
        {
            return Names[layer] ?? "";
        }
    }

    /// <summary>The mask of the named layers. An unknown name adds nothing and is logged, since the rays would silently hit less.</summary>
    public static int GetMask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames)
        {
            var layer = NameToLayer(name);
            if (layer >= 0)
            {
                mask |= 1 << layer;
            }
            else
            {
                Log.Warning($"No layer is named '{name}'; it is left out of the mask.");
            }
        }

        return mask;
    }

    private static string?[] NewTable()
    {
        var names = new string?[LayerCount];
        names[0] = "Default";
        names[5] = "UI";
        return names;
    }
}
