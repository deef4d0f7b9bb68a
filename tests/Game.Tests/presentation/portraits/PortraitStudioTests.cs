/*
 * Exercises RawImagManager, which shows either a dressed role or a goods sample through one
 * camera. The constructor builds a template hierarchy and keeps the component of its instantiated
 * copy; the tests call that studio directly and, where time matters, advance it with Game.Step.
 * FakeRoles stands behind the static PortraitRoles.Factory and hands out FakeRole components that
 * record the costumes and colours they receive. The role factory, the studio singleton and the
 * drag handler are static, so construction and Dispose have to bracket each test.
 */
using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Game.framework;
using Housewarm.Game.grid;
using Housewarm.Game.presentation;
using Housewarm.Game.Tests.grid;
using Housewarm.Game.ui;

namespace Housewarm.Game.Tests.presentation.portraits;

/// <summary>The portrait studio on a headless game: a camera, a role spot, a goods spot and two render textures.</summary>
[Collection("Game")]
public sealed class PortraitStudioTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the world exists before the first
    /// GameObject is built.
    /// </summary>
    private readonly PieceWorld _world = new();
    private readonly FakeRoles _roles = new();
    private readonly RawImagManager _studio;

    public PortraitStudioTests()
    {
        // The game's reset does not know the studio yet; one left from the test before must not answer here.
        SceneMonoSingleton<RawImagManager>.ResetForTests();
        // The factory has to be in place before a test calls CreateModel, because that call is
        // what asks for a role.
        PortraitRoles.Factory = _roles;
        foreach (var name in new[] { Config.GoodsFloorName, Config.GoodsWallPaperName })
        {
            ModelFixtures.Register(new ModelLayout(name) { GoodsPlane = true, Shadow = false });
        }

        ModelFixtures.Register(PieceWorld.Layout(10006));
        ModelFixtures.Register(PieceWorld.Layout(10005));
        // This hierarchy is only a template. Engine.Instantiate clones it once its references and
        // textures are set, and the tests hold the clone's component, not the one configured here.
        var root = new GameObject("RawImagManager");
        _ = new GameObject("Model", root.transform);
        var goods = new GameObject("GoodsRoot", root.transform);
        var camera = new GameObject("RenderCamera", root.transform);
        camera.AddComponent<Camera>();
        var studio = root.AddComponent<RawImagManager>();
        studio.goodsRoot = goods.transform;
        studio.RenderCamera = camera.transform;
        studio.changeRenderTexture = new RenderTexture(64, 64);
        studio.goodsRenderTexture = new RenderTexture(64, 64);
        _studio = _world.Engine.Instantiate(root).GetComponent<RawImagManager>()!;
    }

    /// <summary>
    /// These statics outlive the test instance. A factory, singleton or drag handler left behind
    /// would carry this test's objects into the next one.
    /// </summary>
    public void Dispose()
    {
        PortraitRoles.ResetForTests();
        _world.Dispose();
        SceneMonoSingleton<RawImagManager>.ResetForTests();
        DragRotate.Portraits = NoPortraitDrag.Instance;
    }

    [Fact]
    public void Two_portraits_of_different_roles_share_one_display_role_re_dressed_and_recoloured()
    {
        Dictionary<RoleCostumeType, int> first = new() { [RoleCostumeType.Top] = 1 };
        Dictionary<RoleCostumeType, int> second = new() { [RoleCostumeType.Top] = 7 };
        Dictionary<RoleCostumeType, int> colours = new() { [RoleCostumeType.Hair] = 3 };

        // Role ids 1 and 2 differ on purpose: the second call must return the object made for the
        // first, so the factory sees only id 1.
        var a = _studio.CreateModel(1, CameraMoveTarget.COSTUME, first, colours);
        var b = _studio.CreateModel(2, CameraMoveTarget.COSTUME, second, colours);

        Assert.Same(a, b);
        Assert.Equal([1], _roles.Created);
        var role = (FakeRole)a!;
        // Only the second costume set arrives through RefreshAllCostumeOnce, while RefreshColor
        // runs for both calls, hence one entry here and two below.
        Assert.Equal([second], role.Dressed);
        Assert.Equal(2, role.Coloured.Count);
        Assert.Same(role.transform, _studio.changeRole);
        Assert.Same(role, _studio.CurRoleController());
    }

    /// <summary>
    /// A drag of 100 units gives a yaw of -25 degrees, a quarter of a degree per unit with the sign
    /// reversed.
    /// </summary>
    [Fact]
    public void Dragging_a_hundred_units_right_turns_the_role_twenty_five_degrees_left()
    {
        var role = _studio.CreateModel(1, CameraMoveTarget.FACE, [], [])!;

        DragRotate.Portraits.Drag(100f);

        var expected = Euler.ToQuaternion(new Vector3(0f, -25f, 0f));
        // A quaternion and its negation are the same rotation, so the dot product is compared by
        // absolute value. Above 0.9999 the two rotations lie within about 1.6 degrees of each
        // other.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, role.transform.localRotation)) > 0.9999f, role.transform.localEulerAngles.ToString());
    }

    [Fact]
    public void A_costume_portrait_starts_on_the_face_and_moves_out_to_the_costume_in_half_a_second()
    {
        _studio.CreateModel(1, CameraMoveTarget.COSTUME, [], []);
        var camera = _studio.RenderCamera!;
        Assert.True(Vector3.Distance(_studio.FaceCameraPos, camera.position) < 1e-3f);

        // A quarter of a second is halfway through the move, so the camera must be clear of both
        // end positions; a jump would leave it on one of them.
        _world.Game.Step(0.25, 1 / 60.0);
        Assert.True(Vector3.Distance(_studio.FaceCameraPos, camera.position) > 0.1f);
        Assert.True(Vector3.Distance(_studio.CostumeCameraPos, camera.position) > 0.1f);
        // Together the steps make 0.55 seconds, just past the half second the move takes.
        _world.Game.Step(0.3, 1 / 60.0);

        Assert.True(Vector3.Distance(_studio.CostumeCameraPos, camera.position) < 1e-3f, camera.position.ToString());
        Assert.Equal(CameraMoveTarget.COSTUME, _studio.curCamTarget);
        Assert.Same(_studio.changeRenderTexture, _studio.StudioCamera!.targetTexture);
        Assert.True(_studio.RoleParent!.gameObject.activeSelf);
        Assert.False(_studio.goodsRoot!.gameObject.activeSelf);
    }

    /// <summary>
    /// The items cover three outcomes: 30002 is lowered and still, 20002 and 10006 keep the zero
    /// offset and spin, and 10005 does neither.
    /// </summary>
    [Theory]
    [InlineData(30002, true, false)]
    [InlineData(20002, false, true)]
    [InlineData(10006, false, true)]
    [InlineData(10005, false, false)]
    public void Wallpapers_hang_lower_and_pieces_on_the_floor_turn(int itemId, bool lowered, bool turns)
    {
        var sample = _studio.CreateGoodsModel(PieceWorld.Item(itemId));
        _world.Game.Step(7.5, 1 / 60.0);

        Assert.Equal(lowered ? RawImagManager.WallpaperOffset : Vector3.Zero, sample.transform.localPosition);
        Assert.Equal(turns, sample.GetComponent<GoodsSpin>() is not null);
        var forward = sample.transform.forward;
        if (turns)
        {
            // A quarter turn in 7.5 seconds is 12 degrees a second. It swings forward off the Z
            // axis, leaving Z near 0; the 0.02 margin allows about 1.1 degrees, or five frames of
            // 0.2 degrees.
            Assert.True(MathF.Abs(forward.Z) < 0.02f, $"a quarter turn in 7.5 s, not {forward}");
        }

        Assert.Same(_studio.goodsRenderTexture, _studio.StudioCamera!.targetTexture);
        Assert.Equal(_studio.GoodsCameraPos, _studio.RenderCamera!.position);
        Assert.Single(_studio.goodsRoot!.Children);
        // The sample's first child may lack a bottom frame altogether; if it has one, the frame
        // must be hidden in the portrait.
        var frame = sample.transform.GetChild(0).Find(PlacedObj.BottomFrameName);
        Assert.True(frame is null || !frame.gameObject.activeSelf);
    }

    [Fact]
    public void Closing_switches_the_camera_off_and_a_role_screen_closing_resets_the_framing()
    {
        // Opening on FACE lets the COSTUME check below tell a reset from a target that was simply
        // requested.
        _studio.CreateModel(1, CameraMoveTarget.FACE, [], []);

        _studio.EndCamMove();
        Assert.False(_studio.RenderCamera!.gameObject.activeSelf);
        Assert.Equal(CameraMoveTarget.COSTUME, _studio.curCamTarget);

        // The camera is off after EndCamMove, so this also shows that a goods portrait switches it
        // back on before CloseRender is tried.
        _studio.CreateGoodsModel(PieceWorld.Item(10006));
        Assert.True(_studio.RenderCamera.gameObject.activeSelf);
        _studio.CloseRender();
        Assert.False(_studio.RenderCamera.gameObject.activeSelf);
    }

    private sealed class FakeRoles : IPortraitRoleFactory
    {
        public List<int> Created { get; } = [];

        public IPortraitRole CreateRole(int roleId, Transform parent, Vector3 position)
        {
            Created.Add(roleId);
            var obj = new GameObject($"Role{roleId}", parent);
            // Set after parenting, as a world position, so the parent's own offset is not added to
            // it.
            obj.transform.position = position;
            return obj.AddComponent<FakeRole>();
        }
    }

    private sealed class FakeRole : MonoBehaviour, IPortraitRole
    {
        /// <summary>
        /// Holds the dictionaries themselves, not copies: a change made to one after the call would
        /// show up in the record.
        /// </summary>
        public List<Dictionary<RoleCostumeType, int>> Dressed { get; } = [];

        public List<Dictionary<RoleCostumeType, int>> Coloured { get; } = [];

        public void RefreshAllCostumeOnce(Dictionary<RoleCostumeType, int> costumeDic) => Dressed.Add(costumeDic);

        public void RefreshColor(Dictionary<RoleCostumeType, int> colorDic) => Coloured.Add(colorDic);
    }
}
