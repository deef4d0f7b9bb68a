using Housewarm.Engine;
using Housewarm.Engine.Input;
using Housewarm.Engine.UI;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;
using Housewarm.Reliability.Support;
using Housewarm.Smoke;

namespace Housewarm.Reliability.Names;

/// <summary>
/// Hostile text typed into the creation screen's name field through the input layer of the real game: it is
/// clamped and cleaned (or refused, keeping the name before), nothing is logged as an error, and confirming
/// goes on to the profession.
/// </summary>
public sealed class HostileNameTests
{
    public static TheoryData<string, string> Names => new()
    {
        { "ten thousand characters", new string('名', 10_000) },
        { "control characters", "A\u0000B\u0007\u001b[31mC\r\n\tD" },
        { "emoji", "👩‍👩‍👧‍👦🏠🔥🎉😀😀😀😀😀😀😀😀😀😀" },
        { "right to left", "\u202Eسلام עולם\u202C" },
        { "only control characters", "\u0001\u0002\u200B\u202E" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void A_hostile_name_is_cleaned_or_refused_and_the_creation_goes_on(string what, string typed)
    {
        using var data = new TempFolder();
        var driver = new CreationDriver(typed);

        var (code, trouble) = LiveSession.Run(data.Path, 2400, (engine, script) =>
        {
            driver.Script = script;
            engine.AddSystem(FramePhase.PreUpdate, driver);
        });

        Assert.Equal(0, code);
        Assert.DoesNotContain(trouble, t => t.StartsWith("Error", StringComparison.Ordinal));
        // The pen selects the old name, so the typing replaces it; a name the rules refuse leaves the old one.
        var expected = RoleNameRules.Clean(typed) ?? "我";
        Assert.True(driver.Typed, $"{what}: the name field was never reached");
        Assert.Equal(expected, driver.NameAfterEdit);
        Assert.True(driver.ProfessionOpened, $"{what}: confirming the name did not open the profession");
    }

    // Taps through the welcome guide, opens the creation screen, types the name with the pen, then confirms.
    private sealed class CreationDriver(string typed) : IFrameSystem
    {
        public ScriptedInputSource Script { get; set; } = null!;

        public bool Typed { get; private set; }

        public string? NameAfterEdit { get; private set; }

        public bool ProfessionOpened { get; private set; }

        public void Run(GameEngine engine)
        {
            if (!Script.IsDone || engine.Time.frameCount < 120)
            {
                return;
            }

            var ui = UIManager.GetInstance();
            var creation = ui.GetView<CreateRoleChange>(Game.framework.UIConst.CreateRoleChange);
            ProfessionOpened |= ui.InShow(Game.framework.UIConst.SelectProfession);
            if (ProfessionOpened)
            {
                return;
            }

            if (creation is null || !ui.InShow(Game.framework.UIConst.CreateRoleChange))
            {
                var start = UiTargets.Tappable(engine).FirstOrDefault(t => t.Control.gameObject.name == "BtnCreate");
                Script.Click(start.Control is null ? new(640, 360) : start.At).Hold(20);
                return;
            }

            if (!Typed)
            {
                Script.Click(RectTransformUtility.CenterOnScreen(creation.btnWriteName!.rectTransform)).Hold(5)
                    .Type(typed).Hold(2).PressKey(Key.Enter).Hold(30);
                Typed = true;
                return;
            }

            NameAfterEdit ??= creation.inputRoleName!.text;
            Script.Click(RectTransformUtility.CenterOnScreen(creation.btnCreateCompleted!.rectTransform)).Hold(30);
        }
    }
}
