/*
 * Loads the start scene's backdrop into an engine on a manual clock and checks what a player would
 * see: draw order, framing, light and the turning box. The constructor registers and loads the
 * scene, and the properties look up the world, camera and box afresh at each use. Time passes only
 * when a test calls Step, so the results don't depend on the machine's speed.
 */
using System.Numerics;
using Housewarm.Content.Scenes;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;

namespace Housewarm.App.Tests;

public class StartSceneTests : IDisposable
{
    private readonly GameEngine _engine = new(new ManualClock());

    public StartSceneTests()
    {
        // The backdrop alone: the boot object of the real start scene needs the whole game behind it.
        _engine.SceneManager.Register(StartScene.BuildIndex, StartScene.Name, StartBackdrop.Build);
        // The index must be registered before it is loaded. The tests read the scene's objects
        // without stepping first, so they rely on the load being complete here.
        _engine.SceneManager.LoadScene(StartScene.BuildIndex);
    }

    private RenderWorld World => RenderWorld.Of(_engine);

    /// <summary>
    /// Doubles as a check: a scene with no camera or with two fails in whichever test asks for it.
    /// </summary>
    private Camera Camera => Assert.Single(World.Cameras);

    private Transform Box => _engine.SceneManager.ActiveScene.GetRootGameObjects().Single(o => o.name == "Box").transform;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void It_is_build_index_0_and_has_a_sky_coloured_camera_a_sun_and_four_meshes_drawn_solid_first_shadow_last()
    {
        Assert.Equal(StartScene.BuildIndex, _engine.SceneManager.ActiveScene.buildIndex);
        Assert.Equal(StartBackdrop.Sky, Camera.backgroundColor);
        Assert.NotNull(World.MainLight);

        var draws = new DrawList();
        draws.Collect(World, Camera);

        // Solid draws go by how far they reach, nearest first: the box, the lawn round it, the field to the horizon.
        Assert.Equal(["Model", "Lawn", "Ground", "Shadow"], draws.Items.Select(d => d.renderer.gameObject.name));
        // The shadow is see-through, so it has to be blended over solid surfaces that are already
        // drawn.
        Assert.True(draws.Items[^1].material.IsTransparent);
    }

    [Fact]
    public void The_camera_frames_the_box_with_ground_below_and_sky_above_the_horizon()
    {
        // Viewport X and Y run from 0 to 1 across the picture with 0.5 in the middle, and Y grows
        // upwards. Z is the depth in front of the camera.
        var box = Camera.WorldToViewportPoint(Box.position + new Vector3(0f, 0.5f, 0f));
        // A ground point at nine tenths of the far plane stands for the horizon, as anything
        // beyond the plane would not be drawn.
        var horizon = Camera.WorldToViewportPoint(new Vector3(0f, 0f, Camera.farClipPlane * 0.9f));
        var nearGround = Camera.WorldToViewportPoint(new Vector3(0f, 0f, -2f));

        Assert.InRange(box.X, 0.4f, 0.6f);
        Assert.InRange(box.Y, 0.3f, 0.7f);
        Assert.True(box.Z > Camera.nearClipPlane);
        Assert.InRange(horizon.Y, 0.6f, 0.95f);
        Assert.True(nearGround.Y < 0.3f);
    }

    [Fact]
    public void The_sun_shines_down_from_the_cameras_side_so_the_faces_in_view_are_lit()
    {
        // The direction is the way the light travels: a negative Y points down, and a positive dot
        // product with the camera's forward means it strikes the faces turned to the viewer.
        var sun = World.MainLight!.direction;

        Assert.True(sun.Y < -0.5f, $"{sun}");
        Assert.True(Vector3.Dot(sun, Camera.transform.forward) > 0f, $"{sun}");
    }

    [Fact]
    public void The_box_turns_twenty_degrees_a_second_of_game_time()
    {
        var start = Box.localEulerAngles.Y;

        for (var i = 0; i < 60; i++)
        {
            _engine.Step(1 / 60.0);
        }

        // Sixty steps of 1/60 s make one second, hence 20 degrees. Two decimals leave room for
        // rounding over sixty small turns.
        Assert.Equal(start + 20f, Box.localEulerAngles.Y, 2);
        Assert.Equal(0f, Box.localEulerAngles.X, 3);
    }

    [Fact]
    public void Many_headless_frames_run_without_a_warning()
    {
        using var capture = Log.Capture();

        for (var i = 0; i < 600; i++)
        {
            _engine.Step(1 / 60.0);
        }

        Assert.DoesNotContain(capture.Entries, e => e.Level >= LogLevel.Warning);
    }
}
