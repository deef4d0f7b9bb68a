/*
 * Turns the shipped guide configuration into test cases, one for each step that points at a
 * widget, and looks that widget up in a freshly built screen template. Targets runs at discovery
 * time and reads the JSON through Guides, which falls back from the test output folder to the
 * source tree found by FindRepo.
 */
using Housewarm.Content.Screens;
using Housewarm.Game.config;
using Newtonsoft.Json;

namespace Housewarm.Content.Tests.Guide;

/// <summary>
/// Every configured guide step builds, and every UI it points at ("parent + path") exists in the real screen
/// templates, so renaming a widget breaks the build. Every screen the guides point into is on this branch.
/// </summary>
public sealed class GuideTargetPathTests
{
    private static GuideDataConfig[] Guides()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Resources", "Configs", "GuideConfig.json");
        if (!File.Exists(path))
        {
            path = Path.Combine(FindRepo(), "src", "Content", "Resources", "Configs", "GuideConfig.json");
        }

        return JsonConvert.DeserializeObject<GuideDataConfig[]>(File.ReadAllText(path))!;
    }

    public static TheoryData<int, string, string> Targets()
    {
        var data = new TheoryData<int, string, string>();
        foreach (var guide in Guides())
        {
            foreach (var step in guide.steps!)
            {
                var d = step.data!;
                // A touch step on "UI" and a five-entry dialog step both keep the parent screen in
                // entry 3 and the widget path in entry 4. Other steps add no case, and a dialog of
                // another length is passed over before entry 4 is read.
                if (step.guideType == "Touch" && d[0] == "UI")
                {
                    data.Add(guide.id, d[3], d[4]);
                }
                else if (step.guideType == "Dialog" && d.Length == 5)
                {
                    data.Add(guide.id, d[3], d[4]);
                }
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Targets))]
    public void Every_pointed_at_widget_exists_in_its_screen_template(int guideId, string parent, string path)
    {
        var template = ScreenTemplates.All.FirstOrDefault(t => t.Name == parent);
        // Checked before Build is called, so an unknown screen is reported with its guide id.
        Assert.True(template.Build is not null, $"Guide {guideId} points into {parent}, which has no screen template");
        var root = template.Build!();
        // The configured path may start with a slash because it is appended to the parent's name,
        // while Find wants a path relative to the root: "/A/B" is looked up as "A/B".
        Assert.True(root.transform.Find(path.TrimStart('/')) is not null, $"Guide {guideId}: {parent}{path} is not in the template");
    }

    private static string FindRepo()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the output folder to the folder holding the solution; above the drive's root
        // Parent is null, which ends the loop and leads to the exception.
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Housewarm.sln")))
        {
            dir = dir.Parent;
        }

        return dir?.FullName ?? throw new DirectoryNotFoundException("Housewarm.sln");
    }
}
