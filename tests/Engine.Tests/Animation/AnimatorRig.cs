using System.Numerics;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Animation;

/// <summary>
/// A little character: "Role" with the bones "Bip/Spine/Head", and an animator whose states move the head.
/// WALK loops over 2 s (head x 0 → 2); PICK plays once over 1 s (head y 0 → 1); STANDBY_1 loops over 1 s
/// (head z 0 → 1); SLOW is WALK at half speed; REWIND is PICK backwards.
/// </summary>
public sealed class AnimatorRig : IDisposable
{
    public const double Frame = 1.0 / 60.0;

    public AnimatorRig()
    {
        Role = Engine.CreateObject("Role");
        var bip = new GameObject("Bip", Role.transform);
        var spine = new GameObject("Spine", bip.transform);
        Head = new GameObject("Head", spine.transform).transform;

        Walk = new AnimationClip("walk", isLooping: true).SetPositionCurve("Bip/Spine/Head", Vector3Curve.Linear((0f, Vector3.Zero), (2f, new Vector3(2f, 0f, 0f))));
        Pick = new AnimationClip("pick").SetPositionCurve("Bip/Spine/Head", Vector3Curve.Linear((0f, Vector3.Zero), (1f, new Vector3(0f, 1f, 0f))));
        Idle = new AnimationClip("idle", isLooping: true).SetPositionCurve("Bip/Spine/Head", Vector3Curve.Linear((0f, Vector3.Zero), (1f, new Vector3(0f, 0f, 1f))));

        Controller = new AnimatorController("role");
        Controller.AddState("STANDBY_1", Idle);
        Controller.AddState("WALK", Walk);
        Controller.AddState("PICK", Pick);
        Controller.AddState("SLOW", Walk, speed: 0.5f);
        Controller.AddState("REWIND", Pick, speed: -1f);

        Animator = Role.AddComponent<Animator>();
        Animator.runtimeAnimatorController = Controller;
    }

    public GameEngine Engine { get; } = new(new ManualClock());

    public GameObject Role { get; }

    public Transform Head { get; }

    public AnimationClip Walk { get; }

    public AnimationClip Pick { get; }

    public AnimationClip Idle { get; }

    public AnimatorController Controller { get; }

    public Animator Animator { get; }

    public AnimatorStateInfo State => Animator.GetCurrentAnimatorStateInfo(0);

    public void Steps(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Engine.Step(Frame);
        }
    }

    public void Dispose() => Engine.Dispose();
}
