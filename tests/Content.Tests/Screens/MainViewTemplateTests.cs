/*
 * Builds the main view template and checks that its labels have text rows, that the parts the
 * screen drives are set, and that building logs nothing. xUnit creates a new instance for each
 * test, so _view is not shared between them. The text table is read straight from TextConfig.json,
 * without the game's text manager.
 */
using Housewarm.Content.Screens.Main;
using Housewarm.Engine.Logging;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;
using Newtonsoft.Json.Linq;

namespace Housewarm.Content.Tests.Screens;

/// <summary>The shipped main view template: every label in the text table, every reference the screen reads set.</summary>
public sealed class MainViewTemplateTests
{
    private readonly MainView _view = MainViewTemplate.Build().GetComponent<MainView>()!;

    [Fact]
    public void Every_label_has_a_row_in_all_three_languages()
    {
        // ToDictionary throws on a repeated id, so duplicate rows fail the test too.
        var rows = JArray.Parse(File.ReadAllText(Path.Combine(ContentResources.Root, "Configs", "TextConfig.json")))
            .ToDictionary(r => (string)r["id"]!, r => r);
        var keys = _view.gameObject.GetComponentsInChildren<LocalizedText>(true).Select(l => l.key).ToList();
        Assert.Equal(15, keys.Count);
        Assert.All(keys, key =>
        {
            Assert.True(rows.TryGetValue(key, out var row), $"no text row for \"{key}\"");
            Assert.All(new[] { "cn", "tw", "en" }, column => Assert.False(string.IsNullOrWhiteSpace((string?)row![column]), $"\"{key}\" has no {column}"));
        });
    }

    [Fact]
    public void Every_part_the_screen_drives_is_set_and_every_button_is_its_own()
    {
        var currency = _view.currency!;
        object?[] parts =
        [
            _view.TimeText, _view.Level, _view.imgComfortValue, currency.txtMoneyCount, currency.txtIncomeCount,
            currency.txtDiamondCount, currency.imgIncomePro, currency.moneytran, currency.diamondtran, currency.btnDiamond,
        ];
        Assert.All(parts, Assert.NotNull);
        // Reflection finds the public fields typed exactly MyButton, so a new button is checked
        // without being listed here, but the expected count must be raised with it.
        var buttons = typeof(MainView).GetFields().Where(f => f.FieldType == typeof(MyButton)).Select(f => f.GetValue(_view)).ToList();
        Assert.Equal(14, buttons.Count);
        Assert.All(buttons, Assert.NotNull);
        // Two fields set to the same button would leave fewer than 14 distinct ones.
        Assert.Equal(buttons.Count, buttons.Distinct().Count());
        Assert.Equal(UILayerDepth.FIXED, _view.ViewDepth);
    }

    [Fact]
    public void The_income_number_sits_in_the_line_that_hides_with_it()
    {
        var line = _view.currency!.txtIncomeCount!.transform.parent!;
        // Sharing the number's parent means that hiding that line hides the progress image with
        // it.
        Assert.True(_view.currency.imgIncomePro!.transform.IsChildOf(line));
    }

    [Fact]
    public void Building_the_template_logs_nothing()
    {
        using var log = Log.Capture();
        MainViewTemplate.Build();
        Assert.Empty(log.Entries);
    }
}
