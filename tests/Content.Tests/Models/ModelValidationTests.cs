/*
 * Checks how model files are refused and what happens to the rest of the library when one is. The
 * parsing tests break the fixture sofa by text replacement and inspect the problems carried by the
 * thrown exception. The last two tests put a good and a bad file into a resource manager and
 * follow them through reading and registering, where a bad file is logged instead of thrown.
 */
using Housewarm.Content.Models;

namespace Housewarm.Content.Tests.Models;

public class ModelValidationTests
{
    /// <summary>A broken copy of the fixture sofa, the field the problem must name and a piece of its message.</summary>
    public static TheoryData<string, string, string> BrokenFiles => new()
    {
        { ModelFixture.SofaWith("\"shape\": \"softBox\"", "\"shape\": \"blob\""), "parts[0].shape", "must be one of box" },
        { ModelFixture.SofaWith("\"color\": \"#FFE9B0\"", "\"color\": \"#FFE9B\""), "parts[3].color", "#RRGGBB" },
        { ModelFixture.SofaWith("\"color\": \"$wood\" }", "\"color\": \"$oak\" }"), "parts[4].color", "names 'oak', which the palette does not hold" },
        { ModelFixture.SofaWith("\"name\": \"Sofa_T\"", "\"name\": \"Sofa_X\""), "name", "the file is named 'Sofa_T'" },
        { ModelFixture.SofaWith("\"kind\": \"ground\"", "\"kind\": \"floor\""), "kind", "must be one of ground" },
        { ModelFixture.SofaWith("\"footprint\": [2, 1]", "\"footprint\": [2, 0]"), "footprint", "whole cells" },
        { ModelFixture.SofaWith("\"at\": [-0.9, 0.05, -0.3]", "\"at\": [-1.3, 0.05, -0.3]"), "parts[2]", "outside the space its kind allows" },
        { ModelFixture.SofaWith("\"target\": [-0.5, 0, -0.9]", "\"target\": [-0.5, 0.4, -0.9]"), "points[0].target", "on the floor" },
        { ModelFixture.SofaWith("\"target\": [0.5, 0, -0.9]", "\"target\": [0.5, 0, -2.9]"), "points[1].target", "more than one cell away" },
        { ModelFixture.SofaWith("\"part\": \"fan\"", "\"part\": \"wheel\""), "animated[0].part", "no part has that name" },
        { ModelFixture.SofaWith("\"spin\": [0, 90, 0]", "\"spin\": [0, 90, 70]"), "animated[0].spin", "never come round together" },
        { ModelFixture.SofaWith("\"radius\": 0.04, \"height\": 0.1", "\"radius\": 0.04"), "parts[2].height", "a cylinder needs radius and height" },
        { ModelFixture.SofaWith("\"major\": 0.1, \"minor\": 0.02", "\"major\": 0.1, \"minor\": 0.2"), "parts[4]", "makes no torus" },
        { ModelFixture.SofaWith("\"segments\": 8", "\"segments\": 200"), "parts[2].segments", "from 3 to 32" },
        { ModelFixture.SofaWith("\"texture\": \"florals\"", "\"texture\": \"paisley\""), "parts[0].texture", "the patterns are" },
        { ModelFixture.SofaWith("\"surface\": \"glow\"", "\"surface\": \"shiny\""), "parts[3].surface", "none or glow" },
        { ModelFixture.SofaWith("\"radius\": 0.08, \"at\"", "\"colour\": \"#FFFFFF\", \"radius\": 0.08, \"at\""), "parts[3].colour", "not a field of the model format" },
        { ModelFixture.SofaWith("\"size\": [2.0, 0.3, 0.85]", "\"size\": [2.0, -0.3, 0.85]"), "parts[0].size", "above 0" },
        { ModelFixture.SofaWith("\"parts\": [", "\"parts\": [ { \"shape\": \"extrusion\", \"height\": 0.1, \"points\": [[0,0],[0.3,0.3],[0.3,0],[0,0.3]] },"), "parts[0]", "makes no extrusion" },
        { "{ \"name\": \"Sofa_T\", ", "", "is not valid JSON" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_is_refused_with_a_message_naming_the_file_and_field(string json, string field, string message)
    {
        // Loads under the fixture's default path, Models/PlacedObj/Sofa_T.json. The name check
        // compares against that file name, and the message prefix below repeats it.
        var ex = Assert.Throws<ModelFileException>(() => ModelFixture.Load(json));

        // Exactly one problem must match both field and text, but others may stand beside it. Some
        // replacements hit the text twice: the one for "$wood" changes parts[2] as well as
        // parts[4], so both colours are reported and the field picks out the one meant.
        var problem = Assert.Single(ex.Problems, p => p.Field == field && p.Message.Contains(message, StringComparison.Ordinal));
        Assert.StartsWith("Models/PlacedObj/Sofa_T.json: ", problem.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Every_problem_of_a_file_is_reported_at_once()
    {
        // Two unrelated faults, one at the top level and one inside a part, show that checking
        // goes on after the first problem. The second Replace does not check that its text occurs;
        // if it did not, "kind" would be missing from the result below.
        var json = ModelFixture.SofaWith("\"color\": \"#FFE9B0\"", "\"color\": \"red\"").Replace("\"kind\": \"ground\"", "\"kind\": \"sofa\"", StringComparison.Ordinal);

        var ex = Assert.Throws<ModelFileException>(() => ModelFixture.Load(json));

        // Sorting the fields leaves the order of reporting open, while comparing the whole list
        // rules out extra problems.
        Assert.Equal(["kind", "parts[3].color"], ex.Problems.Select(p => p.Field).Order().ToArray());
    }

    [Theory]
    [InlineData("Models/Props/Sofa_T.json", true, "holds hand props only")]
    [InlineData("Models/PlacedObj/Mug_T.json", false, "belong in the Props folder")]
    public void A_model_must_lie_in_the_folder_of_its_kind(string file, bool isProp, string message)
    {
        // Each text is put in the other kind's folder: the ground sofa among the props, the mug
        // among the placed objects. The mug's name matches its file name, so the name rule is not
        // what refuses it.
        var json = isProp ? ModelFixture.Sofa : """{ "name": "Mug_T", "kind": "prop", "parts": [ { "shape": "sphere", "radius": 0.05 } ] }""";

        var ex = Assert.Throws<ModelFileException>(() => ModelFixture.Load(json, file, isProp));

        Assert.Contains(ex.Problems, p => p.Field == "kind" && p.Message.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void A_broken_file_is_logged_and_left_out_while_the_good_ones_load()
    {
        var resources = new Engine.Resources.ResourceManager();
        resources.Register<Engine.Resources.TextAsset>("Models/PlacedObj/Sofa_T", () => new("Models/PlacedObj/Sofa_T", ModelFixture.Sofa));
        // The bad file holds only a name, so the missing kind is among its problems and is the one
        // looked for in the log.
        resources.Register<Engine.Resources.TextAsset>("Models/PlacedObj/Bad_T", () => new("Models/PlacedObj/Bad_T", "{ \"name\": \"Bad_T\" }"));
        // Capturing has to start before the library is registered, or the error would be logged
        // unseen.
        using var log = Engine.Logging.Log.Capture();

        var library = ModelLibrary.Register(resources);

        Assert.Equal(["Sofa_T"], library.Models.Select(m => m.Definition.Name));
        // The file was registered as text under Models; registering the library adds the built
        // object under Prefabs with the same folder and name.
        Assert.NotNull(resources.Load<Engine.GameObject>("Prefabs/PlacedObj/Sofa_T"));
        Assert.True(log.Contains(Engine.Logging.LogLevel.Error, "Model left out: Models/PlacedObj/Bad_T.json: kind"));
    }

    [Fact]
    public void Reading_on_its_own_registers_and_logs_nothing_until_the_library_is_registered()
    {
        var files = new Engine.Resources.ResourceManager();
        files.Register<Engine.Resources.TextAsset>("Models/PlacedObj/Sofa_T", () => new("Models/PlacedObj/Sofa_T", ModelFixture.Sofa));
        files.Register<Engine.Resources.TextAsset>("Models/PlacedObj/Bad_T", () => new("Models/PlacedObj/Bad_T", "{ \"name\": \"Bad_T\" }"));
        // A second manager keeps the source files apart from the place where templates are
        // registered, so the test can tell which of the two steps changed what.
        var game = new Engine.Resources.ResourceManager();
        using var log = Engine.Logging.Log.Capture();

        var read = ModelLibrary.Read(files);
        // The bad file has been read by now, but its error is held back in the library until
        // registration, where the last check finds it.
        Assert.Empty(log.Entries);
        Assert.False(files.Factories.Contains("Prefabs/PlacedObj/Sofa_T"));

        var library = ModelLibrary.Register(game, read);

        // Registering hands back the library it was given, so the files are not parsed into a
        // second one, and the same instance can then be loaded by its resource path.
        Assert.Same(read, library);
        Assert.NotNull(game.Load<Engine.GameObject>("Prefabs/PlacedObj/Sofa_T"));
        Assert.Same(library, game.Load<ModelLibrary>(ModelLibrary.ResourcePath));
        Assert.True(log.Contains(Engine.Logging.LogLevel.Error, "Model left out: Models/PlacedObj/Bad_T.json: kind"));
    }
}
