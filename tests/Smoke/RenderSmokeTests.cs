using System.Numerics;
using Housewarm.Content.Showcase;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;

namespace Housewarm.Smoke;

/// <summary>
/// The showcase room in the real game window at noon, at night and in the rain: each picture is saved to
/// the test output for people to look at, must not be blank, and must change the way the weather says.
/// Where to look in the pictures comes from the same camera, built headless.
/// </summary>
public sealed class RenderSmokeTests : IDisposable
{
    private const int ShowcaseIndex = 100;
    private readonly TempFolder _data = new();

    public void Dispose() => _data.Dispose();

    [Fact]
    public void The_showcase_renders_at_noon_night_and_rain_and_changes_as_the_weather_says()
    {
        Display.Require();
        var noon = Shoot("noon");
        var night = Shoot("night");
        var rain = Shoot("rain");
        var spots = Spots();

        foreach (var (name, image) in new[] { ("noon", noon), ("night", night), ("rain", rain) })
        {
            Assert.Equal((1280, 720), (image.Width, image.Height));
            Assert.True(image.Pixels().Distinct().Count() > 2000, $"the {name} picture is nearly flat");
        }

        // Night: everything darker and bluer, but the window and the lamp shade glow.
        Assert.True(Mean(night) < Mean(noon) * 0.55f, $"night {Mean(night)} is not much darker than noon {Mean(noon)}");
        Assert.True(BlueShare(night) > BlueShare(noon), "night is not bluer than noon");
        Assert.True(Luma(night, spots.Window) > Luma(noon, spots.Wall) && Luma(night, spots.Window) > Luma(night, spots.Wall) * 2f, "the window does not glow at night");
        Assert.True(Luma(night, spots.LampShade) > Luma(night, spots.Floor) * 2f, "the lamp does not glow at night");

        // Rain: the patio darker and shinier (puddles), the room itself only overcast.
        var dry = spots.Patio.Select(p => Luma(noon, p)).ToList();
        var wet = spots.Patio.Select(p => Luma(rain, p)).ToList();
        Assert.True(wet.Average() < dry.Average() * 0.85f, $"the wet patio ({wet.Average()}) is not darker than the dry one ({dry.Average()})");
        Assert.True(Spread(wet) > Spread(dry) * 2f, $"the wet patio shows no sheen: spread {Spread(wet)} against {Spread(dry)} dry");
        Assert.True(Luma(rain, spots.Floor) > Luma(noon, spots.Floor) * 0.75f, "the rain darkened the floor indoors");
    }

    private PngImage Shoot(string time)
    {
        var shot = Path.Combine(_data.Path, "shots", $"showcase-{time}.png");
        var (code, stdout, stderr) = GameProcess.Run(["--scene", "showcase", "--time", time, "--screenshot", shot, "--frames", "20", "--data-dir", _data.Path]);

        Assert.True(code == 0, $"exit code {code}\nstdout:\n{stdout}\nstderr:\n{stderr}");
        Directory.CreateDirectory(RepoRoot.ScreensFolder);
        File.Copy(shot, Path.Combine(RepoRoot.ScreensFolder, $"showcase-{time}.png"), overwrite: true);
        return PngImage.Decode(File.ReadAllBytes(shot));
    }

    // Where the window, a lamp shade, the floor, a wall and the patio land on screen.
    private static (Vector2 Window, Vector2 LampShade, Vector2 Floor, Vector2 Wall, List<Vector2> Patio) Spots()
    {
        using var engine = new GameEngine(new ManualClock());
        ShowcaseScene.Register(engine, ShowcaseIndex);
        engine.SceneManager.LoadScene(ShowcaseIndex);
        var camera = RenderWorld.Of(engine).MainCamera!;
        Vector2 At(Vector3 world)
        {
            var p = camera.WorldToScreenPoint(world);
            return new Vector2(p.X, p.Y);
        }

        // The patio strip in front of the room, sampled on a grid of 10 cm.
        var patio = new List<Vector2>();
        for (var x = 0f; x < 6f; x += 0.1f)
        {
            for (var z = -1.5f; z < -0.3f; z += 0.1f)
            {
                patio.Add(At(new Vector3(x, -0.16f, z)));
            }
        }

        return (At(new Vector3(2.55f, 2.25f, 4.98f)), At(new Vector3(0.45f, 1.45f, 4.5f)), At(new Vector3(3.6f, 0f, 1.2f)), At(new Vector3(1.2f, 2.2f, 4.99f)), patio);
    }

    // The mean brightness of the 5×5 pixels around a point.
    private static float Luma(PngImage image, Vector2 at)
    {
        var sum = 0f;
        for (var y = (int)at.Y - 2; y <= (int)at.Y + 2; y++)
        {
            for (var x = (int)at.X - 2; x <= (int)at.X + 2; x++)
            {
                var (r, g, b) = image[Math.Clamp(x, 0, image.Width - 1), Math.Clamp(y, 0, image.Height - 1)];
                sum += (0.299f * r) + (0.587f * g) + (0.114f * b);
            }
        }

        return sum / 25f;
    }

    // How far the brightest tenth stands above the darkest tenth, relative to the mean: sheen and puddles raise it.
    private static float Spread(List<float> values)
    {
        var sorted = values.Order().ToList();
        return (sorted[(int)(sorted.Count * 0.9)] - sorted[(int)(sorted.Count * 0.1)]) / sorted.Average();
    }

    private static float Mean(PngImage image) => (float)image.Pixels().Average(p => (0.299 * p.R) + (0.587 * p.G) + (0.114 * p.B));

    private static float BlueShare(PngImage image) => (float)image.Pixels().Average(p => p.B / (p.R + p.G + p.B + 1.0));
}

/// <summary>
/// Every shader input the game drives, drawn for real into a render texture and read back: each must
/// change the picture the way its name promises. One small window serves all cases, on one thread (GL
/// contexts belong to the thread that made them).
/// </summary>
public sealed class ShaderEffectTests(ShaderEffectTests.Rig rig) : IClassFixture<ShaderEffectTests.Rig>
{
    private static readonly Color Tan = Color.FromHex("#C8A078");

    public static TheoryData<string, Func<Rig.Sample, Rig.Sample, bool>, Action<Material>, SurfaceMask> Effects => new()
    {
        { "the texture tints the surface", (s, b) => s.R > s.G + 60 && s.R > s.B + 60, m => m.mainTexture = Rig.Solid(Color.FromHex("#FF2020")), SurfaceMask.None },
        { "a blocked ghost turns red", (s, _) => s.R > s.G + 50 && s.R > s.B + 50, m => { m.SetFloat("_XZ", 1f); m.SetFloat("_INOUT", 0f); }, SurfaceMask.None },
        { "a placeable ghost turns mint", (s, b) => s.G > s.R && s.G > b.G, m => { m.SetFloat("_XZ", 1f); m.SetFloat("_INOUT", 1f); }, SurfaceMask.None },
        { "without _XZ the ghost colours stay off", (s, b) => s.Near(b, 2), m => m.SetFloat("_INOUT", 0f), SurfaceMask.None },
        { "night is darker and bluer", (s, b) => s.Luma < b.Luma * 0.5f && s.BlueShare > b.BlueShare, m => m.SetFloat("_DayToNight", 1f), SurfaceMask.None },
        { "snow whitens a surface facing up", (s, b) => s.R > 215 && s.G > 215 && s.B > 215 && s.B > b.B + 60, m => m.SetFloat("_snow_L", 1f), SurfaceMask.None },
        { "the silhouette is one flat colour", (s, _) => s.Near(new Rig.Sample(0x3E, 0x3A, 0x4A), 3), m => m.SetFloat("_NONESWITCH", 1f), SurfaceMask.None },
        { "the level-up glow brightens", (s, b) => s.Luma > b.Luma + 30, m => m.SetFloat("_LevelUp", 1f), SurfaceMask.None },
        { "skin takes its colour once _BaseColor is 0", (s, _) => s.G > s.R + 60 && s.G > s.B + 60, m => { m.SetColor("_SKIN_COLOR", new Color(0f, 1f, 0f)); m.SetFloat("_BaseColor", 0f); }, SurfaceMask.Skin },
        { "hair keeps its authored colour while _BaseColor is 1", (s, b) => s.Near(b, 2), m => m.SetColor("_HAIR_COLOR", new Color(0f, 0f, 1f)), SurfaceMask.Hair },
        { "eyes take theirs", (s, _) => s.B > s.R + 60, m => { m.SetColor("_EYES_COLOR", new Color(0f, 0f, 1f)); m.SetFloat("_BaseColor", 0f); }, SurfaceMask.Eyes },
        { "a glowing part shines at night", (s, _) => s.Luma > 200 && s.R > s.B, m => { m.SetFloat("_DayToNight", 1f); m.SetColor("_EmissionColor", Color.FromHex("#FFC978")); }, SurfaceMask.Glow },
        { "a plain part ignores the emission colour", (s, b) => s.Luma < b.Luma * 0.5f, m => { m.SetFloat("_DayToNight", 1f); m.SetColor("_EmissionColor", Color.FromHex("#FFC978")); }, SurfaceMask.None },
        { "unlit shows the colour as it is", (s, _) => s.Near(new Rig.Sample(0xC8, 0xA0, 0x78), 3), m => m.SetFloat("_Unlit", 1f), SurfaceMask.None },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void Each_shader_input_changes_the_picture_as_it_should(string what, Func<Rig.Sample, Rig.Sample, bool> expected, Action<Material> set, SurfaceMask mask)
    {
        var baseline = rig.Draw(_ => { }, mask, tilt: 0f);

        var sample = rig.Draw(set, mask, tilt: 0f);

        Assert.True(expected(sample, baseline), $"{what}: drew {sample}, plain was {baseline}");
    }

    [Fact]
    public void Rain_darkens_and_shines_a_sloping_surface_and_leaves_the_dry_look_alone_at_zero()
    {
        var dry = rig.Draw(_ => { }, SurfaceMask.None, tilt: 50f);

        var wet = rig.Draw(m => m.SetFloat("_RainL", 1f), SurfaceMask.None, tilt: 50f);
        var zero = rig.Draw(m => m.SetFloat("_RainL", 0f), SurfaceMask.None, tilt: 50f);

        Assert.True(wet.Luma < dry.Luma * 0.75f, $"wet {wet} is not darker than dry {dry}");
        Assert.True(zero.Near(dry, 1), $"rain 0 changed the look: {zero} against {dry}");
    }

    [Fact]
    public void With_the_shadow_map_on_a_piece_above_the_floor_darkens_it_and_without_it_nothing_does()
    {
        var (open, shadowed, faked) = rig.FloorUnderABlockerWithAndWithoutTheShadowMap();

        Assert.True(shadowed.Luma < open.Luma * 0.8f, $"the shadowed floor {shadowed} is not darker than the open floor {open}");
        Assert.True(faked.Near(open, 2), $"without the shadow map the floor changed: {faked} against {open}");
    }

    [Fact]
    public void Moving_a_meshs_vertices_in_place_moves_what_is_drawn()
    {
        var (before, after, background) = rig.CentreBeforeAndAfterMovingTheVertices();

        Assert.False(before.Near(background, 10), $"the quad {before} was not drawn over the background {background}");
        Assert.True(after.Near(background, 2), $"after moving its vertices away the centre still shows {after}, not the background {background}");
    }

    [Fact]
    public void A_render_texture_reads_back_top_row_first()
    {
        var (top, bottom) = rig.TopAndBottomOfSplitQuad();

        Assert.True(top.R > 200 && top.B < 60, $"the top row is {top}, not red");
        Assert.True(bottom.B > 200 && bottom.R < 60, $"the bottom row is {bottom}, not blue");
    }

    [Fact]
    public void A_camera_in_a_viewport_rect_clears_and_draws_only_its_part_of_the_target()
    {
        var (left, right) = rig.LeftAndRightAfterAHalfWidthCamera();

        Assert.True(left.B > 200 && left.R < 40, $"the left half is {left}, not the second camera's blue");
        Assert.True(right.R > 200 && right.B < 40, $"the right half is {right}, not the first camera's red");
    }

    /// <summary>A window, an engine and a tiny scene: an orthographic camera looking straight down at a quad.</summary>
    public sealed class Rig : IDisposable
    {
        private const int Size = 32;
        private readonly WindowThread _thread = new();
        private GameEngine _engine = null!;
        private RaylibWindowHandle _window = null!;
        private Camera _camera = null!;
        private MeshRenderer _quad = null!;
        private RenderTexture _target = null!;
        private Texture2D _readBack = null!;

        public Rig()
        {
            Display.Require();
            _thread.Run(() =>
            {
                _engine = new GameEngine(new ManualClock());
                _window = new RaylibWindowHandle(_engine);
                _target = new RenderTexture(Size, Size, "effects");
                _readBack = new Texture2D("read back", 1, 1);
                var eye = _engine.CreateObject("camera");
                eye.transform.localPosition = new Vector3(0f, 5f, 0f);
                eye.transform.localEulerAngles = new Vector3(90f, 0f, 0f);
                _camera = eye.AddComponent<Camera>();
                _camera.orthographic = true;
                _camera.orthographicSize = 1f;
                _camera.targetTexture = _target;
                eye.tag = "MainCamera";
                var sun = _engine.CreateObject("sun");
                sun.transform.localEulerAngles = new Vector3(55f, 30f, 0f);
                sun.AddComponent<DirectionalLight>().intensity = 0.6f;
                _quad = _engine.CreateObject("quad").AddComponent<MeshRenderer>();
                return 0;
            });
        }

        /// <summary>The centre texel after drawing the quad (its vertices masked <paramref name="mask"/>, tilted about x) with a tan material set up by <paramref name="set"/>.</summary>
        public Sample Draw(Action<Material> set, SurfaceMask mask, float tilt) => _thread.Run(() =>
        {
            var builder = new MeshBuilder { Mask = mask };
            builder.Append(Primitives.Plane(4f, 4f), Matrix4x4.Identity);
            var material = new Material("probe", Tan);
            set(material);
            _quad.Set(builder.Build("probe"), material);
            _quad.transform.localEulerAngles = new Vector3(tilt, 0f, 0f);
            _camera.rect = ViewportRect.Full;
            Assert.True(_camera.Render(), "the camera did not draw");
            Assert.True(RenderWorld.Of(_engine).ReadPixels(_target, _readBack), "nothing to read back");
            return Sample.Of(_readBack.GetPixel(Size / 2, Size / 2));
        });

        /// <summary>A quad red towards the top of the view (+z) and blue towards the bottom, read back: the first and last rows.</summary>
        public (Sample Top, Sample Bottom) TopAndBottomOfSplitQuad() => _thread.Run(() =>
        {
            var builder = new MeshBuilder();
            builder.AddQuad(new Vector3(-2f, 0f, 0f), new Vector3(-2f, 0f, 2f), new Vector3(2f, 0f, 2f), new Vector3(2f, 0f, 0f), Color.FromHex("#FF0000"));
            builder.AddQuad(new Vector3(-2f, 0f, -2f), new Vector3(-2f, 0f, 0f), new Vector3(2f, 0f, 0f), new Vector3(2f, 0f, -2f), Color.FromHex("#0000FF"));
            var material = new Material("split", Color.white);
            material.SetFloat("_Unlit", 1f);
            _quad.Set(builder.Build("split"), material);
            _quad.transform.localEulerAngles = Vector3.Zero;
            _camera.rect = ViewportRect.Full;
            _camera.Render();
            RenderWorld.Of(_engine).ReadPixels(_target, _readBack);
            return (Sample.Of(_readBack.GetPixel(Size / 2, 0)), Sample.Of(_readBack.GetPixel(Size / 2, Size - 1)));
        });

        /// <summary>
        /// The centre of the floor without a blocker, with a box hanging between it and the sun and the
        /// shadow map on, and with the same box and the shadow map off.
        /// </summary>
        public (Sample Open, Sample Shadowed, Sample Faked) FloorUnderABlockerWithAndWithoutTheShadowMap() => _thread.Run(() =>
        {
            var open = CentreAfterAFrame(shadowMap: true);
            var blocker = _engine.CreateObject("blocker");
            var sun = RenderWorld.Of(_engine).MainLight!.direction;
            blocker.transform.localPosition = sun * (1f / sun.Y); // one unit up, its shadow falling on the centre
            blocker.AddComponent<MeshRenderer>().Set(Primitives.Box(new Vector3(0.5f, 0.1f, 0.5f)), new Material("blocker", Color.white));
            var shadowed = CentreAfterAFrame(shadowMap: true);
            var faked = CentreAfterAFrame(shadowMap: false);
            _engine.DestroyImmediate(blocker);
            return (open, shadowed, faked);
        });

        /// <summary>Fills the target red with a full camera, then clears only its left half blue with a second one.</summary>
        public (Sample Left, Sample Right) LeftAndRightAfterAHalfWidthCamera() => _thread.Run(() =>
        {
            _quad.enabled = false;
            _camera.backgroundColor = Color.FromHex("#FF0000");
            _camera.rect = ViewportRect.Full;
            _camera.Render();
            _camera.backgroundColor = Color.FromHex("#0000FF");
            _camera.rect = new ViewportRect(0f, 0f, 0.5f, 1f);
            _camera.Render();
            RenderWorld.Of(_engine).ReadPixels(_target, _readBack);
            var result = (Sample.Of(_readBack.GetPixel(4, Size / 2)), Sample.Of(_readBack.GetPixel(Size - 4, Size / 2)));
            _quad.enabled = true;
            _camera.rect = ViewportRect.Full;
            return result;
        });

        /// <summary>The centre with the probe quad drawn, then after its vertices moved out of view (same triangles, so updated in place).</summary>
        public (Sample Before, Sample After, Sample Background) CentreBeforeAndAfterMovingTheVertices() => _thread.Run(() =>
        {
            var mesh = Primitives.Plane(4f, 4f);
            _quad.Set(mesh, new Material("moving", Tan));
            _quad.transform.localEulerAngles = Vector3.Zero;
            _camera.rect = ViewportRect.Full;
            var before = Centre();
            mesh.SetVertices(mesh.vertices.ToArray().Select(v => v + new Vector3(10f, 0f, 0f)).ToArray());
            var after = Centre();
            return (before, after, Sample.Of(_camera.backgroundColor));
        });

        private Sample Centre()
        {
            _camera.Render();
            RenderWorld.Of(_engine).ReadPixels(_target, _readBack);
            return Sample.Of(_readBack.GetPixel(Size / 2, Size / 2));
        }

        // One whole frame (the shadow pass runs per frame), then the probe camera's centre texel.
        private Sample CentreAfterAFrame(bool shadowMap)
        {
            var builder = new MeshBuilder();
            builder.Append(Primitives.Plane(4f, 4f), Matrix4x4.Identity);
            _quad.Set(builder.Build("floor"), new Material("floor", Tan));
            _quad.transform.localEulerAngles = Vector3.Zero;
            _camera.rect = ViewportRect.Full;
            RenderWorld.Of(_engine).Settings.shadowMap = shadowMap;
            _engine.Step(1 / 60.0);
            RenderWorld.Of(_engine).Settings.shadowMap = false;
            RenderWorld.Of(_engine).ReadPixels(_target, _readBack);
            return Sample.Of(_readBack.GetPixel(Size / 2, Size / 2));
        }

        public static Texture2D Solid(Color color)
        {
            var texture = new Texture2D("solid", 2, 2);
            for (var i = 0; i < 4; i++)
            {
                texture.SetPixel(i % 2, i / 2, color);
            }

            texture.Apply();
            return texture;
        }

        public void Dispose()
        {
            _thread.Run(() =>
            {
                _window.Dispose();
                _engine.Dispose();
                return 0;
            });
            _thread.Dispose();
        }

        /// <summary>A read-back texel in bytes.</summary>
        public readonly record struct Sample(int R, int G, int B)
        {
            public float Luma => (0.299f * R) + (0.587f * G) + (0.114f * B);

            public float BlueShare => B / (R + G + B + 1f);

            public static Sample Of(Color c)
            {
                var (r, g, b, _) = c.ToBytes();
                return new Sample(r, g, b);
            }

            public bool Near(Sample other, int tolerance) => Math.Abs(R - other.R) <= tolerance && Math.Abs(G - other.G) <= tolerance && Math.Abs(B - other.B) <= tolerance;
        }
    }
}

/// <summary>The game window opened inside the test process, small, for drawing on demand.</summary>
internal sealed class RaylibWindowHandle(GameEngine engine) : IDisposable
{
    private readonly Engine.Backends.Raylib.RaylibWindow _window = Engine.Backends.Raylib.RaylibWindow.Open(engine, new Engine.Backends.Raylib.WindowOptions { Width = 320, Height = 240, Title = "Housewarm shader checks" });

    public void Dispose() => _window.Dispose();
}

/// <summary>One thread that owns the window's GL context and runs every piece of GPU work handed to it, in order.</summary>
internal sealed class WindowThread : IDisposable
{
    private readonly System.Collections.Concurrent.BlockingCollection<Action> _work = [];
    private readonly Thread _thread;

    public WindowThread()
    {
        _thread = new Thread(() =>
        {
            foreach (var work in _work.GetConsumingEnumerable())
            {
                work();
            }
        })
        { IsBackground = true, Name = "window" };
        _thread.Start();
    }

    /// <summary>Runs <paramref name="work"/> on the window thread and waits for its result (or its exception).</summary>
    public T Run<T>(Func<T> work)
    {
        var done = new TaskCompletionSource<T>();
        _work.Add(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception ex)
            {
                done.SetException(ex);
            }
        });
        return done.Task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        _work.CompleteAdding();
        _thread.Join();
        _work.Dispose();
    }
}
