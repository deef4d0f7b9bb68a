using Housewarm.Content.Screens;
using Housewarm.Engine;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;

namespace Housewarm.Content.Tests.Screens;

/// <summary>
/// The game shows a copy of each screen template, and a copied control starts with no listeners: a listener
/// added while a template is built is never called, so the button looks alive and does nothing. Screens wire
/// their controls when the copy is set up instead.
/// </summary>
[Collection("Game")]
public sealed class TemplateListenerTests
{
    public TemplateListenerTests() => GameContext.Resources = ContentResources.Create();

    public static TheoryData<string> Templates() => [.. ScreenTemplates.All.Select(t => t.Name)];

    [Theory]
    [MemberData(nameof(Templates))]
    public void No_control_of_a_template_carries_a_listener_its_copy_would_lose(string name)
    {
        var root = ScreenTemplates.All.Single(t => t.Name == name).Build();
        var wired = Listeners(root).Where(l => l.Count > 0).Select(l => $"{l.Path} ({l.Count})").ToList();
        Assert.True(wired.Count == 0, $"{name}: listeners added on the template are lost in the copy the game shows: {string.Join(", ", wired)}");
    }

    private static IEnumerable<(string Path, int Count)> Listeners(GameObject root)
    {
        foreach (var button in root.GetComponentsInChildren<Button>(true))
        {
            yield return (PathOf(button.transform, root), button.onClick.ListenerCount);
        }

        foreach (var toggle in root.GetComponentsInChildren<Toggle>(true))
        {
            yield return (PathOf(toggle.transform, root), toggle.onValueChanged.ListenerCount);
        }

        foreach (var field in root.GetComponentsInChildren<InputField>(true))
        {
            yield return (PathOf(field.transform, root), field.onEndEdit.ListenerCount + field.onValueChanged.ListenerCount + field.onSubmit.ListenerCount);
        }

        foreach (var slider in root.GetComponentsInChildren<Slider>(true))
        {
            yield return (PathOf(slider.transform, root), slider.onValueChanged.ListenerCount);
        }
    }

    private static string PathOf(Transform t, GameObject root) =>
        t.gameObject == root ? t.name : PathOf(t.parent!, root) + "/" + t.name;
}
