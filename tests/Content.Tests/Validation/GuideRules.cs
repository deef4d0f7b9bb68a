/*
 * Tests each guide's steps against the data their kind of step needs. Check gathers the known item
 * ids and the smallest room count, then passes each step to StepProblem, which picks the rules by
 * step type and hands the details to Dialog or Touch. These helpers return the first problem as
 * text, or null when the step is sound, and only Check writes to the Problems list. Each step
 * therefore yields at most one line, and later faults in it show up once the first is gone.
 */
using System.Globalization;

namespace Housewarm.Content.Tests.Validation;

/// <summary>The guides: every step must be one the guide factory builds, with the data its kind reads.</summary>
internal static class GuideRules
{
    public static void Check(ContentSet set, Problems p)
    {
        var file = ContentFiles.Guides;
        p.Unique(file, set.Guides, g => g.id, "id");
        // A set gives a quick lookup and puts up with repeated item ids.
        var items = set.Items.Select(x => x.id).ToHashSet();
        // A room step must find its room in whichever house the guide runs.
        var rooms = set.Houses.Count == 0 ? 0 : set.Houses.Min(h => h.RoomSaveDataList.Count);
        for (var i = 0; i < set.Guides.Count; i++)
        {
            var guide = set.Guides[i];
            var id = $"id {guide.id}";
            // A guide without a step would leave the tutorial running with nothing to finish it.
            if (!p.Check(guide.steps is { Length: > 0 }, file, i, id, "steps", "a guide needs at least one step"))
            {
                continue;
            }

            for (var s = 0; s < guide.steps!.Length; s++)
            {
                var step = guide.steps[s];
                // Missing data is treated as an empty array, so the helpers can test its length
                // without a null check.
                var problem = StepProblem(step.guideType, step.data ?? [], items, rooms);
                p.Check(problem is null, file, i, id, $"steps[{s}]", problem ?? "");
            }
        }
    }

    /// <summary>
    /// With no houses, rooms is 0 and no room step can pass, since no id is both at least 1 and at
    /// most 0.
    /// </summary>
    private static string? StepProblem(string? type, string[] data, HashSet<int> items, int rooms)
    {
        // This is read before the step type is known and matters only to Follow steps; for a
        // dialog data[0] is free text and the result goes unused.
        var kind = Kind(data.Length > 0 ? data[0] : null, ["Default", "Customer", "Piece", "SceneObject", "Room", "Store"]);
        // Type "1" becomes "Dialog" and "3" becomes "Touch", while "0" becomes "Defalut", which
        // has no arm and is reported like an unknown type.
        return Kind(type, ["Defalut", "Dialog", "Follow", "Touch"]) switch
        {
            "Dialog" => data.Length < 3 ? "a dialog needs its text, the character's animation and the darkening flag"
                : data.Length == 5 && (data[3].Length == 0 || data[4].Length == 0) ? "a dialog with a finger needs the parent UI and the path"
                : Dialog(data),
            "Follow" => kind switch
            {
                "Piece" => IsInt(data, 1) && items.Contains(Int(data[1])) ? null : "a piece step needs an existing item id",
                "Room" => IsInt(data, 1) && Int(data[1]) >= 1 && Int(data[1]) <= rooms ? null : $"a room step needs a room id from 1 to {rooms}",
                "SceneObject" or "Store" => data.Length > 1 && data[1].Length > 0 ? null : "needs the name of a scene object",
                _ => "the follow kind must be Piece, SceneObject, Room or Store",
            },
            "Touch" => Touch(data),
            _ => $"'{type}' is not a step the guide factory builds",
        };
    }

    /// <summary>
    /// StepProblem calls this only with three or more entries, so data[0] can be read without a
    /// length test.
    /// </summary>
    private static string? Dialog(string[] data) =>
        data[0].Length == 0 ? "a dialog needs its text"
        : !IsInt(data, 2) ? "data[2] must be 1 to darken the screen or another whole number"
        : null;

    /// <summary>
    /// The order of the arms matters: the length test comes first, so the later UI arms can read
    /// data[1], data[5] and data[6]. An offset of "10,-20" splits into two numbers and passes,
    /// while "10" does not. A dynamic target needs nine entries, two more than the other UI
    /// touches.
    /// </summary>
    private static string? Touch(string[] data) =>
        Kind(data.Length > 0 ? data[0] : null, ["Default", "UI", "TapObject", "Piece", "StoreItem", "TapCustomerHelpBtn"]) switch
        {
            "UI" when data.Length < 7 => "a UI touch needs path kind, click kind, parent, path, delay and finger offset",
            "UI" when !double.TryParse(data[5], NumberStyles.Float, CultureInfo.InvariantCulture, out _) => "data[5] must be a delay in seconds",
            "UI" when data[6].Split(',') is not [var x, var y] || !float.TryParse(x, CultureInfo.InvariantCulture, out _)
                      || !float.TryParse(y, CultureInfo.InvariantCulture, out _) => "data[6] must be a finger offset x,y",
            "UI" when Kind(data[1], ["Default", "Dynamic", "Static"]) == "Dynamic" && (data.Length < 9 || !IsInt(data, 7)) =>
                "a dynamic UI target needs the child index and its path",
            "UI" => null,
            "TapObject" or "Piece" or "StoreItem" => data.Length > 1 && data[1].Length > 0 ? null : "needs the name of a scene object",
            _ => "the touch kind must be UI, TapObject, Piece or StoreItem",
        };

    // The factory reads a kind by its exact name or by its number.
    private static string? Kind(string? text, string[] names) =>
        text is null ? null
        : Array.IndexOf(names, text) >= 0 ? text
        : int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 0 && n < names.Length ? names[n]
        : null;

    /// <summary>
    /// Accepts a leading sign but no spaces. It has to run before Int, which throws on text that is
    /// not a number.
    /// </summary>
    private static bool IsInt(string[] data, int index) =>
        data.Length > index && int.TryParse(data[index], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);

    private static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);
}
