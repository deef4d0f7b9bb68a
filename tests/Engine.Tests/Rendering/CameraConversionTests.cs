/*
 * Checks the conversions between world, viewport and screen points, mostly there and back, for
 * perspective and orthographic cameras. MakeCamera builds the common setup, a camera 10 units
 * behind the origin with a 1280×720 screen, and the tests then turn it, give it a rect or a
 * texture, or aim it at the floor. Expected values come from simple geometry, and AssertNear
 * compares them with a tolerance that grows with the size of the numbers. The projection matrix of
 * the orthographic view is also checked directly, without a camera object.
 */
using System.Numerics;
using Housewarm.Engine.Gestures;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Rendering;

/// <summary>World, viewport and screen points of perspective and orthographic cameras, with rects and targets.</summary>
public class CameraConversionTests
{
    /// <summary>
    /// Relative, not absolute: AssertNear multiplies it by the length of the expected vector once
    /// that exceeds 1.
    /// </summary>
    private const float Tolerance = 2e-3f;
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so cameras and screen sizes
    /// don't leak from one case to the next.
    /// </summary>
    private readonly GameEngine _engine = new(new ManualClock());

    /// <summary>
    /// At fov 90 the half height of the view equals the distance, so (−5·16/9, −5, 0) at distance
    /// 10 lies halfway to the left and bottom edges: 0.5 − 0.25 = 0.25. At distance 20 the same
    /// height of 10 is only half of the half height, hence 0.75. The orthographic half height stays
    /// 5 at any distance.
    /// </summary>
    public static TheoryData<string, bool, Vector3, Vector3> ViewportPoints => new()
    {
        // camera 10 units behind the origin looking along +Z; fov 90 (tan 45° = 1) or ortho size 5; 1280×720
        { "centre, perspective", false, new Vector3(0, 0, 0), new Vector3(0.5f, 0.5f, 10) },
        { "top edge at the distance, perspective", false, new Vector3(0, 10, 0), new Vector3(0.5f, 1f, 10) },
        { "right edge at the distance, perspective", false, new Vector3(10 * 16f / 9f, 0, 0), new Vector3(1f, 0.5f, 10) },
        { "bottom-left quarter, perspective", false, new Vector3(-5 * 16f / 9f, -5, 0), new Vector3(0.25f, 0.25f, 10) },
        { "twice as far looks half as far out", false, new Vector3(0, 10, 10), new Vector3(0.5f, 0.75f, 20) },
        { "centre, orthographic", true, new Vector3(0, 0, 0), new Vector3(0.5f, 0.5f, 10) },
        { "top edge, orthographic", true, new Vector3(0, 5, 0), new Vector3(0.5f, 1f, 10) },
        { "distance does not shrink, orthographic", true, new Vector3(0, 5, 30), new Vector3(0.5f, 1f, 40) },
        { "left edge, orthographic", true, new Vector3(-5 * 16f / 9f, 0, 0), new Vector3(0f, 0.5f, 10) },
        { "behind, orthographic", true, new Vector3(0, 0, -20), new Vector3(0.5f, 0.5f, -10) },
    };

    [Theory]
    [MemberData(nameof(ViewportPoints))]
    public void World_points_map_to_the_viewport_and_back(string what, bool orthographic, Vector3 world, Vector3 viewport)
    {
        var camera = MakeCamera(orthographic);

        AssertNear(viewport, camera.WorldToViewportPoint(world), what);
        // Skips the way back for the orthographic row behind the camera, whose distance is −10.
        if (viewport.Z > 0)
        {
            AssertNear(world, camera.ViewportToWorldPoint(viewport), what + " (back)");
        }
    }

    /// <summary>
    /// Viewport y grows upwards and screen y downwards, so y is flipped: 0.25 becomes (1 − 0.25) ·
    /// 720 = 540. The distance in z passes through unchanged.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> ScreenPoints => new()
    {
        // viewport → window pixels from the top left of a 1280×720 window
        { "viewport origin is the bottom-left pixel corner", new Vector3(0, 0, 3), new Vector3(0, 720, 3) },
        { "viewport top right is the top-right corner", new Vector3(1, 1, 3), new Vector3(1280, 0, 3) },
        { "centre", new Vector3(0.5f, 0.5f, 7), new Vector3(640, 360, 7) },
        { "a quarter up from the bottom", new Vector3(0.25f, 0.25f, 1), new Vector3(320, 540, 1) },
    };

    [Theory]
    [MemberData(nameof(ScreenPoints))]
    public void The_screen_counts_window_pixels_from_the_top_left_like_the_mouse(string what, Vector3 viewport, Vector3 screen)
    {
        var camera = MakeCamera(orthographic: false);

        AssertNear(screen, camera.ViewportToScreenPoint(viewport), what);
        AssertNear(viewport, camera.ScreenToViewportPoint(screen), what + " (back)");
    }

    [Theory]
    [InlineData(false, 100f, 650f, 4f)]
    [InlineData(false, 1200f, 20f, 25f)]
    [InlineData(true, 100f, 650f, 4f)]
    [InlineData(true, 640f, 360f, 25f)]
    public void A_screen_point_at_a_depth_round_trips_through_the_world(bool orthographic, float x, float y, float depth)
    {
        var camera = MakeCamera(orthographic);
        // The turn makes the view axes differ from the world axes, so a conversion that left out
        // the camera's rotation on one of the two ways would not come back to the same pixel.
        camera.transform.localEulerAngles = new Vector3(35f, -20f, 0f);

        var world = camera.ScreenToWorldPoint(new Vector3(x, y, depth));

        AssertNear(new Vector3(x, y, depth), camera.WorldToScreenPoint(world), "round trip");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ray_under_a_pixel_starts_on_the_near_plane_and_passes_the_world_point_shown_there(bool orthographic)
    {
        var camera = MakeCamera(orthographic);
        camera.transform.localEulerAngles = new Vector3(40f, 30f, 0f);
        var target = new Vector3(1.5f, 0f, 2f);
        // Projecting a known world point first gives a pixel whose ray must lead back to that
        // point.
        var pixel = camera.WorldToScreenPoint(target);

        var (origin, direction) = camera.ScreenPointToRay(new Vector2(pixel.X, pixel.Y));

        Assert.Equal(1f, direction.Length(), 4);
        // The near distance is measured along the view direction, not along the ray: a slanted
        // perspective ray has travelled farther than 0.5 when it crosses the near plane.
        Assert.Equal(camera.nearClipPlane, Vector3.Dot(origin - camera.transform.position, camera.transform.forward), 3);
        // Since the direction has length 1, the dot product is the distance along the ray to the
        // spot closest to the target; that spot must be the target itself.
        var along = Vector3.Dot(target - origin, direction);
        AssertNear(target, origin + (direction * along), "the ray passes the target");
        if (orthographic)
        {
            // Perspective rays spread from the camera, so this holds there just for the centre
            // pixel; orthographic rays are parallel.
            AssertNear(camera.transform.forward, direction, "orthographic rays run along the view");
        }
    }

    [Fact]
    public void The_drag_camera_can_take_the_camera_as_its_screen_to_world_and_find_the_floor_under_the_finger()
    {
        var camera = MakeCamera(orthographic: false);
        // From 8 up and 8 back, the view through the centre drops 8 over 8 units forward and meets
        // height 0 at the origin.
        camera.transform.localPosition = new Vector3(0f, 8f, -8f);
        camera.transform.LookAt(Vector3.Zero);
        // Goes through the interface because the conversion is asked for by ScreenToWorldDepth,
        // which needs no more of a camera than that.
        IScreenToWorld screen = camera;

        Assert.True(ScreenToWorldDepth.OnPlane(0f).TryConvert(screen, new Vector2(640f, 360f), out var floor));

        AssertNear(Vector3.Zero, floor, "the centre of the screen looks at the origin");
    }

    [Fact]
    public void A_camera_in_a_viewport_rect_maps_into_that_part_of_the_window_and_takes_its_aspect()
    {
        var camera = MakeCamera(orthographic: false);
        // Rect y counts from the bottom, screen y from the top: the rect covers x 640 to 1280 and
        // y 360 to 720 in the window, so its centre is (960, 540) and its top-left corner (640,
        // 360).
        camera.rect = new ViewportRect(0.5f, 0f, 0.5f, 0.5f); // the bottom-right quarter

        Assert.Equal((640, 360), (camera.pixelWidth, camera.pixelHeight));
        Assert.Equal(16f / 9f, camera.aspect, 4);
        AssertNear(new Vector3(960, 540, 10), camera.WorldToScreenPoint(Vector3.Zero), "centre of the quarter");
        AssertNear(new Vector3(0f, 1f, 2f), camera.ScreenToViewportPoint(new Vector3(640, 360, 2)), "the quarter's top-left corner");
    }

    [Fact]
    public void A_camera_drawing_into_a_texture_measures_its_screen_and_aspect_in_the_texture()
    {
        var camera = MakeCamera(orthographic: false);
        // The texture replaces the window as the screen: 256 / 512 = 0.5, with the centre at (128,
        // 256).
        camera.targetTexture = new RenderTexture(256, 512);

        Assert.Equal(0.5f, camera.aspect, 5);
        AssertNear(new Vector3(128, 256, 10), camera.WorldToScreenPoint(Vector3.Zero), "centre of the texture");

        // Taking the texture away must bring back the window's aspect, so the texture's may not be
        // kept.
        camera.targetTexture = null;
        Assert.Equal(16f / 9f, camera.aspect, 5);
    }

    [Fact]
    public void An_orthographic_view_keeps_its_size_from_the_centre_to_the_top()
    {
        // Half height 5 and aspect 2 give a half width of 10, so x = 3 lands at 0.3 and x = −10 at
        // −1. View space looks along −Z: z = −0.5 is the near plane (depth −1) and z = −50 the far
        // plane (depth 1).
        var projection = Camera.Orthographic(5f, 2f, 0.5f, 50f);

        var top = Vector4.Transform(new Vector4(3f, 5f, -0.5f, 1f), projection);
        var far = Vector4.Transform(new Vector4(-10f, 0f, -50f, 1f), projection);

        AssertNear(new Vector3(0.3f, 1f, -1f), new Vector3(top.X, top.Y, top.Z) / top.W, "the top of the near plane");
        AssertNear(new Vector3(-1f, 0f, 1f), new Vector3(far.X, far.Y, far.Z) / far.W, "the left of the far plane");
        // A size of zero would divide by zero in the projection, so it is refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => Camera.Orthographic(0f, 1f, 0.1f, 10f));
    }

    /// <summary>
    /// Puts the camera at z = −10, so world z = 0 is 10 units away. The expected numbers in the
    /// tests depend on these settings; change one and the tables must follow.
    /// </summary>
    private Camera MakeCamera(bool orthographic)
    {
        var camera = _engine.CreateObject("camera").AddComponent<Camera>();
        camera.transform.localPosition = new Vector3(0f, 0f, -10f);
        camera.fieldOfView = 90f;
        camera.orthographic = orthographic;
        camera.orthographicSize = 5f;
        camera.nearClipPlane = 0.5f;
        // The screen belongs to the engine's render world, not to the camera, so it holds for any
        // camera of this engine that draws to the window.
        RenderWorld.Of(_engine).Screen = new ScreenSize(1280, 720);
        return camera;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, string what)
    {
        // Large pixel values carry larger float errors: (640, 360, 7) is about 734 long, so it may
        // be off by about 1.5, while vectors shorter than 1 get the plain tolerance.
        var tolerance = Tolerance * MathF.Max(1f, expected.Length());
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"{what}: expected {expected}, got {actual}");
    }
}
