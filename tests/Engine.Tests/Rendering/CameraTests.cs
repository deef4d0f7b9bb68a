/*
 * Checks where world points appear for a turned or moved camera, and the depth range and limits of
 * the perspective matrix. The point tests use a new camera with its field of view untouched, so
 * their numbers rest on a default of 60 degrees. The matrix tests call Camera.Perspective
 * directly, and the last test follows the aspect when the screen size changes.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Rendering;

public class CameraTests
{
    private readonly GameEngine _engine = new(new ManualClock());

    /// <summary>
    /// At distance 5 the half height is 5 · tan 30° ≈ 2.89 and the half width ≈ 5.13, so one unit
    /// right lands at 0.5 + 0.5 / 5.13 ≈ 0.597 and one unit up at 0.5 + 0.5 / 2.89 ≈ 0.673.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, Vector3> Points => new()
    {
        // camera rotation (Euler degrees), world point, expected viewport point (x, y from 0 to 1; z distance)
        { "straight ahead", Vector3.Zero, new Vector3(0, 0, 5), new Vector3(0.5f, 0.5f, 5) },
        { "+X is on the right", Vector3.Zero, new Vector3(1, 0, 5), new Vector3(0.5f + (0.5f / 5f / Tan30 / Aspect), 0.5f, 5) },
        { "+Y is at the top", Vector3.Zero, new Vector3(0, 1, 5), new Vector3(0.5f, 0.5f + (0.5f / 5f / Tan30), 5) },
        { "behind is negative", Vector3.Zero, new Vector3(0, 0, -5), new Vector3(0.5f, 0.5f, -5) },
        { "turned right looks along +X", new Vector3(0, 90, 0), new Vector3(5, 0, 0), new Vector3(0.5f, 0.5f, 5) },
        { "pitched down looks at the floor", new Vector3(90, 0, 0), new Vector3(0, -5, 0), new Vector3(0.5f, 0.5f, 5) },
    };

    private const float Aspect = 16f / 9f;

    /// <summary>
    /// Half of the 60° field of view: the tangent gives the half height of the view at distance 1.
    /// </summary>
    private static float Tan30 => MathF.Tan(MathF.PI / 6f);

    [Theory]
    [MemberData(nameof(Points))]
    public void World_points_land_where_a_left_handed_y_up_camera_shows_them(string what, Vector3 euler, Vector3 world, Vector3 expected)
    {
        var camera = _engine.CreateObject("camera").AddComponent<Camera>();
        camera.transform.localEulerAngles = euler;
        // 1600×900 is 16:9, the ratio in Aspect; another shape would shift the expected x of the
        // +X row.
        RenderWorld.Of(_engine).Screen = new ScreenSize(1600, 900);

        var actual = camera.WorldToViewportPoint(world);

        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{what}: expected {expected}, got {actual}");
    }

    [Fact]
    public void The_camera_position_and_not_its_scale_places_the_view()
    {
        var obj = _engine.CreateObject("camera");
        obj.transform.localPosition = new Vector3(10, 2, -3);
        obj.transform.localScale = new Vector3(4, 4, 4);
        var camera = obj.AddComponent<Camera>();

        // From z = −3 to z = 2 is 5 units. If the scale of 4 got into the view, the distance would
        // come out as 1.25.
        var viewport = camera.WorldToViewportPoint(new Vector3(10, 2, 2));

        Assert.True(Vector3.Distance(new Vector3(0.5f, 0.5f, 5), viewport) < 1e-4f, $"{viewport}");
    }

    [Theory]
    [InlineData(0.3f, -1f)]
    [InlineData(1000f, 1f)]
    public void Depth_runs_from_minus_one_at_the_near_plane_to_one_at_the_far_plane(float distance, float ndcDepth)
    {
        var projection = Camera.Perspective(60f, Aspect, 0.3f, 1000f);

        // View space looks along −Z, so a point in front has a negative z; dividing by W then
        // gives the depth.
        var clip = Vector4.Transform(new Vector4(0, 0, -distance, 1), projection);

        Assert.Equal(ndcDepth, clip.Z / clip.W, 3);
    }

    /// <summary>
    /// Each row breaks one rule: near above 0, far beyond near, fov above 0, fov below 180, aspect
    /// above 0.
    /// </summary>
    [Theory]
    [InlineData(60f, 1f, 0f, 10f)]
    [InlineData(60f, 1f, 5f, 5f)]
    [InlineData(0f, 1f, 0.1f, 10f)]
    [InlineData(180f, 1f, 0.1f, 10f)]
    [InlineData(60f, 0f, 0.1f, 10f)]
    public void Impossible_projections_are_refused(float fov, float aspect, float near, float far) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Camera.Perspective(fov, aspect, near, far));

    [Fact]
    public void The_aspect_follows_the_screen_the_backend_reports()
    {
        var camera = _engine.CreateObject("camera").AddComponent<Camera>();
        // Before a size is reported, the screen counts as 1280×720.
        Assert.Equal(1280f / 720f, camera.aspect, 5);

        // The camera already exists and has been asked once, so an aspect stored at that time
        // would fail here.
        RenderWorld.Of(_engine).Screen = new ScreenSize(800, 800);

        Assert.Equal(1f, camera.aspect, 5);
    }
}
