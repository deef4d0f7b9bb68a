/*
 * Checks that unreadable JSON fails with a JsonFormatException saying which source was read and
 * where it broke. Broken text is passed to Json.Deserialize or Json.Populate with a source name,
 * and the exception's properties and message are compared. Target supplies one number and one
 * list, enough to provoke syntax errors, wrong types and nested paths.
 */
using Housewarm.Engine.Serialization;

namespace Housewarm.Engine.Tests.Serialization;

public sealed class JsonErrorTests
{
    [Theory]
    [InlineData("{\"money\":", 1, 9, "money")]
    [InlineData("{\"money\":1,\n \"Ids\":[1,}", 2, 11, "Ids[0]")]
    [InlineData("{\"money\":\"lots\"}", 1, 15, "money")]
    [InlineData("{\"Ids\":{\"a\":1}}", 1, 12, "Ids.a")]
    [InlineData("{\"money\":1} trailing", 1, 12, "")]
    [InlineData("[1,2]", 1, 1, "")]
    public void Broken_text_names_the_source_line_and_position(string text, int line, int position, string path)
    {
        var error = Assert.Throws<JsonFormatException>(() => Json.Deserialize<Target>(text, "save record GlobalSaveData"));

        Assert.Equal("save record GlobalSaveData", error.SourceName);
        Assert.Equal((line, position, path), (error.Line, error.Position, error.Path));
        Assert.StartsWith($"Cannot read save record GlobalSaveData at line {line}, position {position}: ", error.Message, StringComparison.Ordinal);
        // The field is reported through the Path property, so the message must not carry a path
        // suffix too.
        Assert.DoesNotContain("Path '", error.Message, StringComparison.Ordinal);
        Assert.NotNull(error.InnerException);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   \n ")]
    [InlineData("/* only a comment */")]
    public void Empty_text_is_an_error_not_a_null_record(string text)
    {
        var error = Assert.Throws<JsonFormatException>(() => Json.Deserialize<Target>(text, "Configs/LevelConfig"));

        // There is no place to point at in empty text, so this message has no line or position.
        // Blank space and a lone comment count as empty.
        Assert.Equal("Cannot read Configs/LevelConfig: the text is empty", error.Message);
        Assert.Throws<JsonFormatException>(() => Json.Populate(text, new Target(), "Configs/LevelConfig"));
    }

    [Fact]
    public void A_null_record_is_an_error_for_the_typed_read()
    {
        // The text is valid JSON, but the generic form promises a record and so refuses null. The
        // overload taking a Type returns null for it.
        var error = Assert.Throws<JsonFormatException>(() => Json.Deserialize<Target>("null", "save record RoleSaveData"));

        Assert.Contains("save record RoleSaveData", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_failed_populate_names_the_source_and_the_field()
    {
        var error = Assert.Throws<JsonFormatException>(() => Json.Populate("""{"money":1,"Ids":[1,"x"]}""", new Target(), "save record TaskSaveData"));

        // Indexes count from 0, so this is the string "x", which cannot become an int.
        Assert.Equal("Ids[1]", error.Path);
        Assert.Contains("save record TaskSaveData at line 1, position", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_source_the_message_still_says_what_was_read()
    {
        var error = Assert.Throws<JsonFormatException>(() => Json.Deserialize<Target>("{"));

        // With no source name given, "JSON text" takes its place in the message.
        Assert.StartsWith("Cannot read JSON text at line 1, position 1: ", error.Message, StringComparison.Ordinal);
    }

    public sealed class Target
    {
        public float money;

        public List<int> Ids = [];
    }
}
