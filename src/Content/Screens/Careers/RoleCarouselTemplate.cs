using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Game.role;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Careers;

/// <summary>
/// The family carousel, far below the house: four stands round a centre (front nearest the camera), each turning
/// its member to face the camera, with way points that swing a member round the outside as the carousel turns,
/// and a camera that draws into a texture the family screen shows. The camera stands back far enough that the
/// members at the sides show whole, not cut by the picture's edges.
/// </summary>
public static class RoleCarouselTemplate
{
    public const string Path = SelectRole.CarouselPath;
    public static readonly Vector3 Centre = new(0f, -1000f, 0f);

    /// <summary>The picture on the family screen, in UI units; the texture has its shape, so members are not squashed.</summary>
    public static readonly Vector2 PictureSize = new(540, 400);

    public const int TextureHeight = 480;

    /// <summary>The box a member fills on its stand, with room for wide hair and a raised arm.</summary>
    public static readonly Vector3 MemberSize = new(0.8f, 1.25f, 0.6f);

    /// <summary>The part of the picture's width and height kept clear at each edge.</summary>
    public const float Margin = 0.04f;

    // Members face +z, towards the camera, the side ones turned a little in towards the middle.
    private static readonly (Direction Dir, Vector3 At, float Yaw)[] Stands =
    [
        (Direction.front, new(0f, 0f, 1.4f), 0f),
        (Direction.left, new(-1.6f, 0f, 0f), 20f),
        (Direction.right, new(1.6f, 0f, 0f), -20f),
        (Direction.back, new(0f, 0f, -1.4f), 0f),
    ];

    public static GameObject Build()
    {
        var root = new GameObject("RoleSwitch");
        root.transform.localPosition = Centre;
        var stands = new List<Transform>();
        foreach (var (dir, at, yaw) in Stands)
        {
            var stand = new GameObject(dir.ToString(), root.transform);
            stand.transform.localPosition = at;
            var pos = stand.AddComponent<RolePos>();
            pos.mPosEnum = dir;
            pos.RoleRotatio = new Vector3(0f, yaw, 0f);
            pos.PosList = [.. new[] { 2, 3, 4 }.Select(n => Way(root.transform, dir, n, at))];
            stands.Add(stand.transform);
        }

        var cameraObj = new GameObject("CarouselCamera", root.transform);
        cameraObj.transform.localRotation = Euler.ToQuaternion(new Vector3(12f, 180f, 0f));
        var camera = cameraObj.AddComponent<Camera>();
        camera.fieldOfView = 36f;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 40f;
        camera.backgroundColor = new Color(1f, 1f, 1f, 0f);
        var width = (int)MathF.Round(TextureHeight * PictureSize.X / PictureSize.Y);
        camera.targetTexture = new RenderTexture(width, TextureHeight, "RoleCarousel");
        var corners = PlacesOnTheWay(stands).SelectMany(at => CarouselFraming.Corners(at, MemberSize)).ToList();
        CarouselFraming.Fit(camera, Centre + new Vector3(0f, MemberSize.Y * 0.5f, 0f), corners, Margin);
        var controller = root.AddComponent<RoleSwitchController>();
        controller.allRolePosList = stands;
        controller.mCamera = cameraObj;
        return root;
    }

    /// <summary>Every place a member stands or passes while the carousel turns: the stands and all their way points.</summary>
    public static IEnumerable<Vector3> PlacesOnTheWay(IEnumerable<Transform> stands) =>
        stands.SelectMany(s => s.gameObject.GetComponent<RolePos>()!.PosList.SelectMany(p => p.LeftPosList.Concat(p.rightPosList)).Prepend(s))
            .Select(t => t.position);

    // The stand orders of the carousel per member count, turning right; turning left runs the other way.
    private static Direction[] RightOrder(int n) => n switch
    {
        4 => [Direction.front, Direction.left, Direction.back, Direction.right],
        3 => [Direction.front, Direction.left, Direction.right],
        _ => [Direction.front, Direction.back],
    };

    // A member leaving this stand swings outwards through a point between the stands and ends on the next stand.
    private static PostionInfo Way(Transform root, Direction dir, int roleNum, Vector3 at)
    {
        var info = new PostionInfo { roleNum = roleNum };
        var right = RightOrder(roleNum);
        var i = Array.IndexOf(right, dir);
        if (i < 0)
        {
            return info;
        }

        var nextRight = right[(i + 1) % right.Length];
        var nextLeft = right[(i - 1 + right.Length) % right.Length];
        info.rightPosList = WayPath(root, $"{dir}R{roleNum}", at, StandAt(nextRight));
        info.LeftPosList = WayPath(root, $"{dir}L{roleNum}", at, StandAt(nextLeft));
        return info;
    }

    private static Vector3 StandAt(Direction dir) => Array.Find(Stands, s => s.Dir == dir).At;

    private static List<Transform> WayPath(Transform root, string name, Vector3 from, Vector3 to)
    {
        var mid = (from + to) / 2f;
        var swing = mid.Length() < 0.3f ? new Vector3(from.Z, 0f, -from.X) : mid * 0.5f;
        var a = new GameObject(name + "a", root);
        a.transform.localPosition = mid + swing;
        var b = new GameObject(name + "b", root);
        b.transform.localPosition = to;
        return [a.transform, b.transform];
    }
}
