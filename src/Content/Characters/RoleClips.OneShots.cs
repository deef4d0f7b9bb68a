/*
 * Builds the clips that play through once: trying on a part, changing clothes, cheering, and
 * getting on and off furniture. OneShotClips is an iterator, so each clip is built only when the
 * caller reaches it, and again on every new enumeration. Its poses go in time order into a
 * RoleClipBuilder with smooth keys. With loop off, Build adds no closing key, so each clip writes
 * its own end pose at its full length. Crouch also serves the sport clips as a base pose.
 */
using System.Numerics;
using Housewarm.Engine.Animation;
using Housewarm.Game.framework;
using R = Housewarm.Content.Characters.RoleRig;

namespace Housewarm.Content.Characters;

public static partial class RoleClips
{
    /// <summary>
    /// Bent knees shorten the legs, so the root drops 0.04 to keep the feet near the floor. Clips
    /// chain further calls on this shared pose, which must therefore never change it.
    /// </summary>
    private static readonly RolePose Crouch = RolePose.Stand
        .Legs(new Vector3(-30f, 0f, -3f), new Vector3(50f, 0f, 0f), new Vector3(-30f, 0f, 3f), new Vector3(50f, 0f, 0f))
        .Body(12f).Move(-0.04f);

    private static readonly RolePose ArmsWide = RolePose.Stand
        .Arms(new Vector3(-10f, 0f, -75f), new Vector3(-10f, 0f, 0f), new Vector3(-10f, 0f, 75f), new Vector3(-10f, 0f, 0f));

    /// <summary>
    /// The hop turns in quarter steps: between two orientations 180 degrees or more apart, the
    /// shorter way round no longer gives the intended spin. The 360 at 0.86 s faces the same way as
    /// the unturned pose after it.
    /// </summary>
    private static IEnumerable<AnimationClip> OneShotClips()
    {
        // Trying a part on: a little crouch, a hop with a full turn and arms flung wide, a happy landing.
        yield return new RoleClipBuilder(Config.RoleChangeCostumeAniName, 1.3f, loop: false)
            .Key(0f, RolePose.Stand)
            .Key(0.18f, Crouch)
            .Key(0.36f, ArmsWide.Move(0.05f).Rotate(0f, 90f))
            .Key(0.52f, ArmsWide.Move(0.08f).Rotate(0f, 180f).Body(-6f, nod: -8f))
            .Key(0.68f, ArmsWide.Move(0.05f).Rotate(0f, 270f))
            .Key(0.86f, Crouch.Rotate(0f, 360f))
            .Key(1.05f, RolePose.Stand.Body(-3f, tilt: 8f, nod: -5f).Bone(R.RUpperArm, -20f, 0f, 35f).Bone(R.RForearm, -70f))
            .Key(1.3f, RolePose.Stand)
            .Build();

        // Changing at the door: a quick spin in place, then both hands smooth the clothes down.
        var smooth = RolePose.Stand.Body(14f, nod: 14f).Arms(new Vector3(-30f, 0f, 10f), new Vector3(-40f, 0f, 0f), new Vector3(-30f, 0f, -10f), new Vector3(-40f, 0f, 0f));
        // Three steps of 120 degrees keep the spin in one direction, and the same arms at 0.15 and
        // 0.3 s hold them out through it.
        yield return new RoleClipBuilder(Config.RoleChangeSuitAniName, 1.5f, loop: false)
            .Key(0f, RolePose.Stand)
            .Key(0.15f, RolePose.Stand.Rotate(0f, 120f).Move(0.03f).Arms(new Vector3(0f, 0f, -40f), new Vector3(-60f, 0f, 0f), new Vector3(0f, 0f, 40f), new Vector3(-60f, 0f, 0f)))
            .Key(0.3f, RolePose.Stand.Rotate(0f, 240f).Move(0.03f).Arms(new Vector3(0f, 0f, -40f), new Vector3(-60f, 0f, 0f), new Vector3(0f, 0f, 40f), new Vector3(-60f, 0f, 0f)))
            .Key(0.45f, RolePose.Stand.Rotate(0f, 360f))
            .Key(0.7f, smooth.Move(-0.01f))
            .Key(0.95f, smooth.Body(6f, nod: 6f).Move(-0.02f).Bone(R.LUpperArm, 10f, 0f, -12f).Bone(R.RUpperArm, 10f, 0f, 12f))
            .Key(1.2f, RolePose.Stand.Body(-4f, nod: -6f))
            .Key(1.5f, RolePose.Stand)
            .Build();

        // The promotion cheer: ready, then two jumps with both fists in the air (the glow shines from 0.8 s).
        var cheer = RolePose.Stand.Arms(new Vector3(0f, 0f, -155f), new Vector3(-30f, 0f, 0f), new Vector3(0f, 0f, 155f), new Vector3(-30f, 0f, 0f)).Body(-8f, nod: -12f);
        // Root heights of 0.12, 0, 0.1 and 0 at quarter-second steps make the two jumps, the
        // second slightly lower.
        yield return new RoleClipBuilder(Config.RoleChangePickAniName, 2f, loop: false)
            .Key(0f, RolePose.Stand)
            .Key(0.25f, Crouch.Arms(new Vector3(-20f, 0f, -20f), new Vector3(-90f, 0f, 0f), new Vector3(-20f, 0f, 20f), new Vector3(-90f, 0f, 0f)))
            .Key(0.5f, cheer.Move(0.12f))
            .Key(0.75f, cheer.Move(0f).Legs(new Vector3(-15f, 0f, 0f), new Vector3(25f, 0f, 0f), new Vector3(-15f, 0f, 0f), new Vector3(25f, 0f, 0f)))
            .Key(1.0f, cheer.Move(0.1f).Bone(R.LCalf, 40f).Bone(R.RCalf, 40f))
            .Key(1.25f, cheer.Move(0f))
            .Key(1.6f, cheer.Bone(R.LUpperArm, 0f, 0f, -140f).Bone(R.RUpperArm, 0f, 0f, 140f).Body(-4f, tilt: 6f, nod: -10f))
            .Key(2f, RolePose.Stand)
            .Build();

        // Getting on a piece of furniture: a step in with a crouch that ends sitting; getting off reverses it.
        var reach = Crouch.Arms(new Vector3(-45f, 0f, -15f), new Vector3(-20f, 0f, 0f), new Vector3(-45f, 0f, 15f), new Vector3(-20f, 0f, 0f));
        // Ends exactly on the seated pose that the getting-off clip starts from.
        yield return new RoleClipBuilder(Config.RoleStartInteractAniName, 0.7f, loop: false)
            .Key(0f, RolePose.Stand)
            .Key(0.3f, reach)
            .Key(0.7f, RolePose.Seated)
            .Build();
        // Not an exact mirror: reach comes at the midpoint, and Move replaces the crouch's drop of
        // 0.04 with 0.02.
        yield return new RoleClipBuilder(Config.RoleFinishInteractAniName, 0.7f, loop: false)
            .Key(0f, RolePose.Seated)
            .Key(0.35f, reach.Move(-0.02f))
            .Key(0.7f, RolePose.Stand)
            .Build();
    }
}
