using System.Numerics;
using Housewarm.Content.Scenes;
using Housewarm.Content.Showcase;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;
using Housewarm.Game.costume;
using Housewarm.Game.framework;

namespace Housewarm.Content.Family;

/// <summary>
/// Four family members on a lawn, each dressed and coloured differently and each playing one motion
/// (walking, idling, sitting on a pouf, cooking), to judge the characters by. Every body is assembled
/// by the costume code exactly as the game's roles are.
/// </summary>
public static class FamilyScene
{
    public const string Name = "Family";

    /// <summary>Who stands where, wearing what (model numbers per part; colour ids of skin, hair and eyes), doing what.</summary>
    public static IReadOnlyList<FamilyMember> Members { get; } =
    [
        new("WALK", -1.35f, 28f, [3, 1, 6, 1, 3, 23, 1], (2, 3, 1)),
        new("STANDBY_1", -0.45f, 8f, [5, 3, 4, 7, 2, 5, 6], (1, 5, 6)),
        new("SIT", 0.45f, -12f, [7, 7, 7, 6, 8, 10, 3], (5, 7, 4)),
        new("COOK", 1.35f, -30f, [13, 12, 11, 2, 1, 4, 2], (3, 2, 7)),
    ];

    /// <summary>Registers the scene; called once at start.</summary>
    public static void Register(GameEngine engine, int buildIndex)
    {
        GameContext.Engine = engine;
        engine.SceneManager.Register(buildIndex, Name, Build);
    }

    public static void Build(Scene scene)
    {
        RenderWorld.Of(scene.Engine).Ambient = new AmbientLight(Color.FromHex("#B8B4BE"), Color.FromHex("#8F7F70"));
        var eye = new GameObject("Main Camera", scene) { tag = "MainCamera" };
        eye.transform.localPosition = new Vector3(0f, 1.35f, -3.6f);
        eye.transform.LookAt(new Vector3(0f, 0.5f, 0f));
        var camera = eye.AddComponent<Camera>();
        camera.fieldOfView = 38f;
        camera.nearClipPlane = 0.1f;
        camera.backgroundColor = StartBackdrop.Sky;
        (Sunlight.Afternoon with { Angles = new Vector3(48f, -30f, 0f), Intensity = 0.6f }).AddTo(scene);

        new GameObject("Lawn", scene).AddComponent<MeshRenderer>().Set(LawnMesh.Create(12f, 12f, 1f, StartBackdrop.Lawn, StartBackdrop.LawnStripe), new Material("Lawn", Color.white));
        var shadow = ShadowMaterials.Create("BlobShadow", 0.34f);
        var blob = BlobShadow.Create(1f, core: 0.35f);
        foreach (var member in Members)
        {
            Place(scene, member, blob, shadow);
        }
    }

    private static void Place(Scene scene, FamilyMember member, Mesh blob, Material shadow)
    {
        var spot = new GameObject(member.Motion, scene);
        spot.transform.localPosition = new Vector3(member.X, 0f, 0f);
        spot.transform.localEulerAngles = new Vector3(0f, 180f + member.Yaw, 0f);
        if (member.Motion == "SIT")
        {
            var seat = new GameObject("Pouf", spot.transform);
            seat.transform.localPosition = new Vector3(0f, 0f, -0.02f);
            seat.transform.localScale = new Vector3(0.62f, 0.62f, 0.62f);
            seat.AddComponent<MeshRenderer>().Set(Seating.Pouf(ShowcasePalette.Butter), new Material("Pouf", Color.white));
        }

        var c = member.Costume;
        var dress = new ChangeCostumeMgr(
            Global.GetCostumeName(RoleCostumeType.Top, c[0]), Global.GetCostumeName(RoleCostumeType.Bottom, c[1]), Global.GetCostumeName(RoleCostumeType.Shoes, c[2]),
            Global.GetCostumeName(RoleCostumeType.Face, c[3]), Global.GetCostumeName(RoleCostumeType.Bq, c[4]), Global.GetCostumeName(RoleCostumeType.Hair, c[5]),
            Global.GetCostumeName(RoleCostumeType.Glass, c[6]),
            CostumeManager.FaceType[member.Colors.Skin - 1], CostumeManager.HairType[member.Colors.Hair - 1], CostumeManager.EyeType[member.Colors.Eyes - 1]);
        dress.FullyRole.transform.SetParent(spot.transform, false);
        var animator = dress.FullyRole.GetComponent<Animator>()!;
        animator.Play(member.Motion, 0, 0f);

        var shade = new GameObject("Shadow", spot.transform);
        shade.transform.localPosition = new Vector3(0f, 0.012f, 0f);
        shade.transform.localScale = new Vector3(0.32f, 1f, 0.32f);
        shade.AddComponent<MeshRenderer>().Set(blob, shadow);
    }
}

/// <summary>One member of the preview: the motion played, where it stands and turns, its costume (top, bottom, shoes, face, eyes, hair, glasses) and colour ids.</summary>
public sealed record FamilyMember(string Motion, float X, float Yaw, int[] Costume, (int Skin, int Hair, int Eyes) Colors);
