using System.Reflection;
using Housewarm.Content.Tests.Store;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.ui;

namespace Housewarm.Content.Tests.Screens;

/// <summary>
/// Every shipped screen, instantiated as the UI manager does: a cloned button starts with no listeners, so a
/// button wired only while its template was built is dead in the game. Each button must answer a click once
/// the screen has set itself up (the cells of its lists are wired by their own rows).
/// </summary>
[Collection("Game")]
public sealed class ScreenButtonsTests : IDisposable
{
    private readonly StoreScreensWorld _world = new();

    public void Dispose() => _world.Dispose();

    public static TheoryData<string> Screens()
    {
        var names = new TheoryData<string>();
        foreach (var field in typeof(UIConst).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral && f.FieldType == typeof(string)))
        {
            names.Add((string)field.GetRawConstantValue()!);
        }

        return names;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Every_button_of_an_instantiated_screen_answers_a_click(string screen)
    {
        var template = _world.Engine.Resources.Load<GameObject>(UIManager.TemplateFolder + screen);
        Assert.True(template is not null, $"no template for {screen}");
        var copy = _world.Engine.Instantiate(template, UIManager.GetInstance().GetCanvas()!.transform);

        var dead = copy.GetComponentsInChildren<Button>(includeInactive: true)
            .Where(b => b.onClick.ListenerCount == 0 && !InsideCell(b.transform, copy.transform))
            .Select(b => Path(b.transform, copy.transform))
            .ToList();

        Assert.True(dead.Count == 0, $"{screen}: buttons that do nothing: {string.Join(", ", dead)}");
    }

    // A list cell (a map row, a collection card) is a template of its own that the screen copies and wires per row.
    private static bool InsideCell(Transform node, Transform root)
    {
        for (var at = node; at is not null && at != root; at = at.parent)
        {
            if (at.gameObject.GetComponents<MonoBehaviour>().Any(c => c.GetType().Assembly == typeof(UIManager).Assembly))
            {
                return true;
            }
        }

        return false;
    }

    private static string Path(Transform node, Transform root) =>
        node == root || node.parent is null ? node.name : Path(node.parent, root) + "/" + node.name;
}
