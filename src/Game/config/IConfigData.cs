namespace Housewarm.Game.config;

/// <summary>
/// Base of every configuration table. A table reads its resource(s) into class-level lists and
/// maps, so lookups need no instance; the instance exists for the registry and its <see cref="Loaded"/> flag.
/// </summary>
public abstract class IConfigData
{
    /// <summary>False until <see cref="LoadConfig"/> has finished.</summary>
    public bool Loaded;

    /// <summary>
    /// Called once at start-up by <see cref="GameConfigManager.LoadConfig"/>: reads the resource(s),
    /// replaces the lists and maps as a whole and sets <see cref="Loaded"/>. Throws
    /// <see cref="ConfigLoadException"/> and leaves the previous contents in place when the data is broken.
    /// </summary>
    public abstract void LoadConfig();

    /// <summary>Empties the table's maps (each table says which).</summary>
    public abstract void Clear();

    /// <summary>
    /// Reads "Configs/X" as a JSON array of <typeparamref name="T"/>, in array order. Absent keys leave a
    /// field at its default; unknown keys are ignored.
    /// </summary>
    protected static List<T> LoadJson<T>(string fileName) => ConfigJson.LoadArray<T>(fileName);
}
