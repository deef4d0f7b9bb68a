namespace Housewarm.Content.Tests.Validation;

/// <summary>
/// Checks a set of configuration tables and initial save data the way the game will read them:
/// every id one table names must exist where it points, every house must be buildable and walkable,
/// and every text must be translated. Returns one line per problem; none means the data is sound.
/// </summary>
public static class ContentValidator
{
    public static IReadOnlyList<string> Validate(ContentSet set)
    {
        var problems = new Problems();
        ItemRules.Check(set, problems);
        KindRules.Check(set, problems);
        HouseRules.Check(set, problems);
        RoomRules.Check(set, problems);
        CostumeRules.Check(set, problems);
        ProfessionRules.Check(set, problems);
        ProgressRules.Check(set, problems);
        GuideRules.Check(set, problems);
        TextRules.Check(set, problems);
        InitGlobalRules.Check(set, problems);
        return problems.Lines;
    }
}
