/*
 * Checks the role skeleton and its animation controller against the names the game asks for. The
 * state names come from Config and from the shipped items, the bone paths from ChangeCostumeMgr
 * and from literals for the feet. The last test goes further and plays every state of the
 * controller on a live copy, measuring how far the hand, head and foot travel.
 */
using Housewarm.Content.Characters;
using Housewarm.Content.Tests.Validation;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Timing;
using Housewarm.Game.costume;
using Housewarm.Game.framework;

namespace Housewarm.Content.Tests.Characters;

/// <summary>The skeleton: the bones the costume code looks up, and a state for every animation the game plays.</summary>
public sealed class RoleSkeletonTests
{
    /// <summary>
    /// Items without an interaction animation are left out, and Distinct keeps items that share one
    /// from repeating a case.
    /// </summary>
    public static TheoryData<string> GameAnimations =>
    [
        Config.RoleWalkAniName, Config.RoleIdleAniName, Config.RoleChangeCostumeAniName, Config.RoleChangeSuitAniName,
        Config.RoleChangePickAniName, Config.RoleStartInteractAniName, Config.RoleFinishInteractAniName,
        .. ContentSet.Load(ContentSet.ShippedRoot).Items.Select(i => i.interactionAniName).Where(n => !string.IsNullOrEmpty(n)).Select(n => n!).Distinct(),
    ];

    [Theory]
    [MemberData(nameof(GameAnimations))]
    public void Every_animation_the_game_plays_is_a_state_with_a_clip_of_sensible_length(string name)
    {
        var state = RoleSkeleton.Controller.FindState(name);

        Assert.NotNull(state);
        Assert.Equal(name, state.motion.name);
        Assert.InRange(state.motion.length, 0.4f, 6f);
        // A state must loop unless RoleClips.OneShots lists it, so a new one-shot animation has to
        // be added there too.
        Assert.Equal(!RoleClips.OneShots.Contains(name), state.loop);
    }

    [Fact]
    public void The_animator_starts_idle()
    {
        var skeleton = RoleSkeleton.Create();

        Assert.Equal(Config.RoleIdleAniName, skeleton.GetComponent<Animator>()!.runtimeAnimatorController!.defaultState!.name);
    }

    [Theory]
    [InlineData(ChangeCostumeMgr.FaceParentPath)]
    [InlineData(ChangeCostumeMgr.LeftHandPath)]
    [InlineData(ChangeCostumeMgr.RightHandPath)]
    [InlineData("Bip001/Bip001 Pelvis/Bip001 L Thigh/Bip001 L Calf/Bip001 L Foot")]
    [InlineData("Bip001/Bip001 Pelvis/Bip001 R Thigh/Bip001 R Calf/Bip001 R Foot")]
    public void The_costume_code_finds_its_bones(string path) => Assert.NotNull(RoleSkeleton.Create().transform.Find(path));

    [Fact]
    public void Every_clip_drives_bones_that_exist_and_poses_them_differently_over_time()
    {
        using var engine = new GameEngine(new ManualClock());
        var skeleton = engine.Instantiate(RoleSkeleton.Create());
        var animator = skeleton.GetComponent<Animator>()!;
        Transform[] ends = [skeleton.transform.Find(ChangeCostumeMgr.RightHandPath)!, skeleton.transform.Find(ChangeCostumeMgr.FaceParentPath)!, skeleton.transform.Find("Bip001/Bip001 Pelvis/Bip001 L Thigh/Bip001 L Calf/Bip001 L Foot")!];
        // Capture starts after the skeleton is set up, so the warnings checked at the end come
        // from playing the clips.
        using var log = Log.Capture();

        foreach (var state in RoleSkeleton.Controller.states)
        {
            animator.Play(state.name, 0, 0f);
            // A zero-length update applies the pose at time 0, so that start holds this clip's
            // first pose and not the last pose of the clip before.
            animator.Update(0f);
            var start = ends.Select(e => e.position).ToArray();
            var reach = 0f;
            for (var i = 0; i < 8; i++)
            {
                // Eight steps of a ninth stop short of the end, where a looping clip would be back
                // at its first pose. A clip of 0.9 seconds is sampled at 0.1, 0.2 and so on up to
                // 0.8.
                animator.Update(state.motion.length / 9f);
                // Keeps the largest distance of any of the three ends from its own start, so
                // moving one of them is enough.
                reach = MathF.Max(reach, ends.Select((e, k) => System.Numerics.Vector3.Distance(start[k], e.position)).Max());
            }

            Assert.True(reach > 0.01f, $"{state.name} barely moves a hand, the head or a foot");
        }

        Assert.Empty(log.Messages(LogLevel.Warning));
    }
}
