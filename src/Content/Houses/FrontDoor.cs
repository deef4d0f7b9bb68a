using System.Numerics;
using Housewarm.Content.Houses.Exterior;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;
using Housewarm.Game.role;

namespace Housewarm.Content.Houses;

/// <summary>
/// The house's front door as the family uses it: a leaf on a hinge in the front opening, cut down like the wall
/// it stands in, with the animator states "DOOR_K" (swings into the house) and "DOOR_G" (swings shut) the door
/// controller plays. The door piece of the room data is taken out of the merged walls for it (see
/// <see cref="WallCutaway"/>), so the opening shows this leaf alone.
/// </summary>
public static class FrontDoor
{
    public const string Name = "FrontDoor";
    public const string HingeName = "Hinge";

    /// <summary>How far the leaf turns open, in degrees, and how long the swing takes.</summary>
    public const float OpenAngle = 100f;

    public const float SwingSeconds = 0.6f;

    private const string Frame = "#B98A5E";
    private const string Leaf = "#D4A373";
    private const string Brass = "#E2B65B";

    /// <summary>One vertex-coloured material for the leaf and its posts; the weather shades it with the walls.</summary>
    public static readonly Material Material = new("FrontDoor", Color.white);

    /// <summary>Builds the door in the opening of <paramref name="house"/>'s front door; called as the house scene is built.</summary>
    internal static DoorController Build(GameObject level, HouseFootprint house)
    {
        var opening = house.FrontDoor;
        var door = new GameObject(Name, level.transform);
        door.transform.position = new Vector3(opening.MinX, 0f, opening.MinZ);
        var width = opening.MaxX - opening.MinX;
        var height = WallCutaway.LowHeight;
        const float post = 0.14f;
        const float depth = HouseWallParts.Thickness + 0.04f;
        Part(door, "PostLeft", new Vector3(post, height + 0.04f, depth), new Vector3(post / 2f, (height + 0.04f) / 2f, HouseWallParts.Thickness / 2f), Frame);
        Part(door, "PostRight", new Vector3(post, height + 0.04f, depth), new Vector3(width - (post / 2f), (height + 0.04f) / 2f, HouseWallParts.Thickness / 2f), Frame);

        // The leaf hangs on the left post and swings into the house (+z), away from the street.
        var hinge = new GameObject(HingeName, door.transform);
        hinge.transform.localPosition = new Vector3(post, 0f, HouseWallParts.Thickness / 2f);
        var leafWidth = width - (2f * post);
        Part(hinge, "Leaf", new Vector3(leafWidth, height, 0.06f), new Vector3(leafWidth / 2f, height / 2f, 0f), Leaf);
        Part(hinge, "Knob", new Vector3(0.07f, 0.07f, 0.12f), new Vector3(leafWidth - 0.14f, height * 0.7f, 0f), Brass);
        door.AddComponent<Animator>().runtimeAnimatorController = Controller();
        return door.AddComponent<DoorController>();
    }

    // Closed is the pose the door rests in until its first animation, so it starts shut.
    private static AnimatorController Controller()
    {
        var path = HingeName;
        var open = new AnimationClip(Config.DoorOpenAniName, isLooping: false, length: SwingSeconds)
            .SetRotationCurve(path, QuaternionCurve.FromEuler(CurveInterpolation.Smooth, (0f, Vector3.Zero), (SwingSeconds, new Vector3(0f, -OpenAngle, 0f))));
        var close = new AnimationClip(Config.DoorCloseAniName, isLooping: false, length: SwingSeconds)
            .SetRotationCurve(path, QuaternionCurve.FromEuler(CurveInterpolation.Smooth, (0f, new Vector3(0f, -OpenAngle, 0f)), (SwingSeconds, Vector3.Zero)));
        var controller = new AnimatorController("Front door");
        controller.AddState(Config.DoorOpenAniName, open);
        controller.defaultState = controller.AddState(Config.DoorCloseAniName, close);
        return controller;
    }

    private static void Part(GameObject parent, string name, Vector3 size, Vector3 centre, string colour)
    {
        var part = new GameObject(name, parent.transform);
        part.transform.localPosition = centre;
        part.AddComponent<MeshRenderer>().Set(Primitives.Box(size, Color.FromHex(colour)), Material);
    }
}
