using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Game.role;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Careers;

/// <summary>
/// The family carousel, far below the house: four stands round a centre (front nearest the camera), each turning
/// its member to face the camera, with way points that swing a member round the outside as the carousel turns,
/// and a camera that draws into a texture the family screen shows.
/// </summary>
public static class RoleCarouselTemplate
{
    public const string Path = SelectRole.CarouselPath;
    public const int TextureSize = 512;
    public static readonly Vector3 Centre = new(0f, -1000f, 0f);

    private static readonly (Direction Dir, Vector3 At, float Yaw)[] Stands =
    [
        (Direction.front, new(0f, 0f, 1.4f), 0f),
        (Direction.left, new(-1.6f, 0f, 0f), 30f),
        (Direction.right, new(1.6f, 0f, 0f), 330f),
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
        cameraObj.transform.localPosition = new Vector3(0f, 1.6f, 5.6f);
        cameraObj.transform.localRotation = Euler.ToQuaternion(new Vector3(12f, 180f, 0f));
        var camera = cameraObj.AddComponent<Camera>();
        camera.fieldOfView = 36f;
        camera.nearClipPlane = 0.1f;
        camera.farClipPlane = 30f;
        camera.backgroundColor = new Color(1f, 1f, 1f, 0f);
        camera.targetTexture = new RenderTexture(TextureSize, TextureSize, "RoleCarousel");
        var controller = root.AddComponent<RoleSwitchController>();
        controller.allRolePosList = stands;
        controller.mCamera = cameraObj;
        return root;
    }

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
