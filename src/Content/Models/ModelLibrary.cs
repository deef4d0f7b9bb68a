using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Resources;

namespace Housewarm.Content.Models;

/// <summary>
/// Every model file under Resources/Models, read and checked at start, each registered as a template
/// factory: "PlacedObj/Name" as "Prefabs/PlacedObj/Name", "Props/Name" as "Prefabs/Character/DJ/Name".
/// A broken file is logged, one error line per problem naming the file and field, and left out; the
/// game then falls back as it does for any absent model. The library itself is a resource too
/// (<see cref="ResourcePath"/>), so icons and the gallery can walk the models.
/// </summary>
public sealed class ModelLibrary
{
    public const string PlacedObjFolder = "Prefabs/PlacedObj/";
    public const string PropFolder = "Prefabs/Character/DJ/";
    public const string ResourcePath = "Models/Library";

    private readonly Dictionary<string, LoadedModel> _models = new(StringComparer.Ordinal);
    private readonly List<ModelProblem> _problems = [];

    private ModelLibrary()
    {
    }

    /// <summary>The shared materials of every template; the weather registers <see cref="ModelMaterials.Furniture"/>.</summary>
    public ModelMaterials Materials { get; } = new();

    /// <summary>The models that loaded, by name, sorted.</summary>
    public IReadOnlyList<LoadedModel> Models => [.. _models.Values.OrderBy(m => m.Definition.Name, StringComparer.Ordinal)];

    /// <summary>Every problem of the files that were left out.</summary>
    public IReadOnlyList<ModelProblem> Problems => _problems;

    public LoadedModel? Find(string name) => _models.GetValueOrDefault(name);

    /// <summary>Reads every model file <paramref name="resources"/> holds and registers the good ones; called once at start.</summary>
    public static ModelLibrary Register(ResourceManager resources) => Register(resources, Read(resources));

    /// <summary>
    /// Registers the models of <paramref name="library"/> (from <see cref="Read"/>) on <paramref name="resources"/>
    /// and logs what was left out; called once at start, on the main thread.
    /// </summary>
    public static ModelLibrary Register(ResourceManager resources, ModelLibrary library)
    {
        foreach (var problem in library._problems)
        {
            Log.Error($"Model left out: {problem}");
        }

        foreach (var model in library._models.Values)
        {
            resources.Register(model.Definition.TemplatePath, () => model.Template(library.Materials));
        }

        resources.Register(ResourcePath, () => library);
        Log.Info($"Models: {library._models.Count} loaded, {library._problems.Select(p => p.File).Distinct().Count()} files left out");
        return library;
    }

    /// <summary>
    /// Reads and checks every model file <paramref name="files"/> holds, registering nothing and logging nothing,
    /// so the app can run it on a worker thread (with a resource manager of its own) while the window opens.
    /// </summary>
    public static ModelLibrary Read(ResourceManager files)
    {
        var library = new ModelLibrary();
        var texts = new List<(string File, string? Text, bool IsProp)>();
        foreach (var (folder, isProp) in (ReadOnlySpan<(string, bool)>)[("Models/PlacedObj", false), ("Models/Props", true)])
        {
            foreach (var path in files.List(folder))
            {
                texts.Add((path + ".json", files.LoadText(path), isProp));
            }
        }

        // Each file's mesh and atlas are built on their own, so they are spread over the cores; the results are
        // then taken in file order, so the log and the duplicate-name check read the same as one by one.
        var parsed = new (LoadedModel? Model, ModelFileException? Error)[texts.Count];
        Parallel.For(0, texts.Count, i => parsed[i] = TryParse(texts[i].File, texts[i].Text, texts[i].IsProp));
        for (var i = 0; i < texts.Count; i++)
        {
            library.Add(texts[i].File, parsed[i]);
        }

        return library;
    }

    private static (LoadedModel?, ModelFileException?) TryParse(string file, string? text, bool isProp)
    {
        try
        {
            return (Parse(file, text ?? throw new ModelFileException([new ModelProblem(file, "", "cannot be read")]), isProp), null);
        }
        catch (ModelFileException ex)
        {
            return (null, ex);
        }
    }

    /// <summary>Keeps one parsed file; a file with problems, or a name another file took, is skipped and its problems kept for the log.</summary>
    private void Add(string file, (LoadedModel? Model, ModelFileException? Error) parsed)
    {
        var problems = parsed.Error?.Problems.ToList() ?? [];
        if (parsed.Model is { } model)
        {
            if (!_models.TryAdd(model.Definition.Name, model))
            {
                problems.Add(new ModelProblem(file, "name", $"'{model.Definition.Name}' is used by another model file"));
            }
        }

        _problems.AddRange(problems);
    }

    /// <summary>A checked model with its merged mesh, from the text of <paramref name="file"/>; throws <see cref="ModelFileException"/> with every problem.</summary>
    public static LoadedModel Parse(string file, string text, bool isProp)
    {
        var definition = ModelReader.Read(file, text, isProp);
        var problems = ModelSpace.Check(file, definition);
        problems.AddRange(PartSpin.Check(file, definition.Animated));
        var atlas = new ModelAtlas(definition.Name, definition.Parts.Concat(definition.Fx));
        var cells = atlas.IsNeeded ? atlas : null;
        var mesh = Merged(problems, () => ModelMesh.Merge(file, "parts", definition.Name, definition.Parts, cells, ModelTemplate.IsStill(definition)));
        var fx = definition.Fx.Count == 0 ? null : Merged(problems, () => ModelMesh.Merge(file, "fx", $"{definition.Name}_FX", definition.Fx, cells));
        return problems.Count == 0 && mesh is not null ? new LoadedModel(definition, mesh, fx, atlas) : throw new ModelFileException(problems);
    }

    private static Mesh? Merged(List<ModelProblem> problems, Func<Mesh> merge)
    {
        try
        {
            return merge();
        }
        catch (ModelFileException ex)
        {
            problems.AddRange(ex.Problems);
            return null;
        }
    }
}

/// <summary>A model that passed its checks: its definition, the merged meshes of its still parts and of its fx, and its pattern atlas.</summary>
public sealed record LoadedModel(ModelDefinition Definition, Mesh Mesh, Mesh? Fx, ModelAtlas Atlas)
{
    private GameObject? _template;

    /// <summary>The template, built on the first call; <paramref name="materials"/> are the library's.</summary>
    public GameObject Template(ModelMaterials materials) => _template ??= ModelTemplate.Build(this, materials);
}
