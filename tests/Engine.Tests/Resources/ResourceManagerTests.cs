/*
 * Checks how ResourceManager finds assets by extensionless path, from files below a root and from
 * registered factories. The constructor writes a small tree into a temporary folder plus one file
 * beside it, and Dispose deletes both. Each test makes its own manager over that tree, so
 * factories registered in one do not reach another.
 */
using Housewarm.Engine.Logging;
using Housewarm.Engine.Resources;

namespace Housewarm.Engine.Tests.Resources;

public sealed class ResourceManagerTests : IDisposable
{
    /// <summary>
    /// The fresh GUID keeps test instances from sharing a folder.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "hw-res-" + Guid.NewGuid().ToString("N"));
    private readonly string _outside;

    public ResourceManagerTests()
    {
        Directory.CreateDirectory(Path.Combine(_root, "Configs", "InitSaveData"));
        File.WriteAllText(Path.Combine(_root, "Configs", "LevelConfig.json"), "[1]");
        File.WriteAllText(Path.Combine(_root, "Configs", "Notes.txt"), "hello");
        File.WriteAllText(Path.Combine(_root, "Configs", "InitSaveData", "InitGlobalData.json"), "{}");
        File.WriteAllBytes(Path.Combine(_root, "Configs", "Font.ttf"), [1, 2, 3]);
        // The sibling's path begins with the whole root path, so a bare string prefix test would
        // take it for something inside the root.
        _outside = _root + "-secret";
        File.WriteAllText(_outside + ".json", "secret");
    }

    public void Dispose()
    {
        Directory.Delete(_root, true);
        // Lies next to the root, so deleting the root does not remove it.
        File.Delete(_outside + ".json");
    }

    [Theory]
    [InlineData("Configs/LevelConfig", "[1]")]
    [InlineData("Configs/Notes", "hello")]
    [InlineData("Configs/InitSaveData/InitGlobalData", "{}")]
    [InlineData("Configs/Missing", null)]
    [InlineData("Configs/levelconfig", null)] // names are case-sensitive, as on the player's disk
    [InlineData("../Configs/LevelConfig", null)]
    [InlineData("Configs/../../x", null)]
    [InlineData("/etc/passwd", null)]
    [InlineData("Configs\\LevelConfig", null)]
    public void Text_loads_by_path_without_extension_and_never_outside_the_root(string path, string? expected)
    {
        var resources = new ResourceManager(new FileResourceProvider(_root));
        using var log = Log.Capture();

        Assert.Equal(expected, resources.LoadText(path));
        // The warning must appear exactly when the result is null; a successful load must not log
        // it.
        Assert.Equal(expected is null, log.Contains(LogLevel.Warning, "Resource not found"));
    }

    [Fact]
    public void A_path_climbing_to_a_sibling_folder_is_refused()
    {
        var resources = new ResourceManager(new FileResourceProvider(_root));
        var sibling = "../" + Path.GetFileName(_outside);
        // The file does exist as .json, so null here means the path was refused and not that
        // nothing was found.
        Assert.Null(resources.LoadText(sibling));
    }

    [Fact]
    public void Binary_files_load_as_bytes_and_folders_list_their_entries()
    {
        var resources = new ResourceManager(new FileResourceProvider(_root));
        resources.Register("Configs/Generated", () => new TextAsset("Configs/Generated", "made"));

        Assert.Equal([1, 2, 3], resources.Load<BinaryAsset>("Configs/Font")!.Bytes);
        // Files and factories come back in one sorted list without extensions. The subfolder
        // InitSaveData and its contents are left out.
        Assert.Equal(["Configs/Font", "Configs/Generated", "Configs/LevelConfig", "Configs/Notes"], resources.List("Configs"));
        Assert.Equal("made", resources.LoadText("Configs/Generated"));
    }

    [Fact]
    public void Factories_win_over_files_and_a_wrong_type_is_not_returned()
    {
        var resources = new ResourceManager(new FileResourceProvider(_root));
        // The file at this path holds [1], so reading [2] shows that the factory was used.
        resources.Register("Configs/LevelConfig", () => new TextAsset("Configs/LevelConfig", "[2]"));
        resources.Register("Prefabs/Thing", () => new GameObject("Thing"));

        Assert.Equal("[2]", resources.LoadText("Configs/LevelConfig"));
        // A type mismatch gives null instead of a cast exception, and the next line shows the
        // asset can still be loaded as its real type.
        Assert.Null(resources.Load<TextAsset>("Prefabs/Thing"));
        Assert.NotNull(resources.Load<GameObject>("Prefabs/Thing"));
    }
}
