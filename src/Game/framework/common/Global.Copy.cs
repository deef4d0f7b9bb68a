namespace Housewarm.Game.framework;

public static partial class Global
{
    /// <summary>
    /// An independent deep copy of a data object, for editing a copy of saved data without touching
    /// the original. It copies the public data (public fields and properties with setters) by a JSON
    /// round trip, so the type must read back what it writes: no cycles, and a field declared as a base
    /// type comes back as that base type. Null gives null.
    /// </summary>
    public static T? DeepCopyByBin<T>(T? obj) => obj is null ? default : GameJson.Copy(obj);
}
