/*
 * Checks how materials hold shader values, how copies and comparisons work, and when a renderer
 * gets its own material. The first tests cover a shader's starting values and access by name or
 * id; the next ones the version counter, copying and DrawsLike. The last two use an engine with
 * renderers, where merely reading material can create a copy while sharedMaterial just shows the
 * one in use. In those two, the order of the reads is therefore part of the test.
 */
using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;

namespace Housewarm.Engine.Tests.Rendering;

public class MaterialTests
{
    /// <summary>
    /// Looked up once and used as a key; this works because the same name gives the same id, which
    /// a test below confirms.
    /// </summary>
    private static readonly int SkinColor = Shader.PropertyToID("_SKIN_COLOR");

    public static TheoryData<string, float> FloatDefaults => new()
    {
        // The game's resting states: no ghost, daylight, dry, no snow, authored colours, no silhouette, no glow.
        { "_XZ", 0f },
        { "_INOUT", 0f },
        { "_DayToNight", 0f },
        { "_RainL", 0f },
        { "_snow_L", 0f },
        { "_BaseColor", 1f },
        { "_NONESWITCH", 0f },
        { "_LevelUp", 0f },
        { "_Unlit", 0f },
    };

    [Theory]
    [MemberData(nameof(FloatDefaults))]
    public void A_new_lit_material_starts_from_the_shaders_resting_values(string property, float value)
    {
        // Nothing is set before reading, so the values come from the shader. _BaseColor is the one
        // row that rests at 1.
        var material = new Material(Shader.Lit);

        Assert.True(material.HasProperty(property), property);
        Assert.Equal(value, material.GetFloat(property));
    }

    [Fact]
    public void Shader_variants_differ_only_in_their_starting_values_and_queue()
    {
        var shadow = new Material(Shader.Shadow);
        var glow = new Material(Shader.Glow);
        // Find returns null for an unknown name, as the last assertion shows, hence the
        // null-forgiving mark on a name that is known.
        var npc = new Material(Shader.Find("housewarm/npc")!);

        Assert.Equal((1f, RenderQueue.Transparent), (shadow.GetFloat("_Unlit"), shadow.renderQueue));
        Assert.Equal((BlendMode.Additive, Color.black), (glow.blendMode, glow.color));
        Assert.Equal(Shader.Character, npc.shader);
        Assert.True(npc.HasProperty("_HAIR_COLOR") && shadow.HasProperty("_HAIR_COLOR"));
        Assert.Null(Shader.Find("Legacy/Diffuse"));
    }

    [Fact]
    public void Values_are_stored_per_name_and_read_back_by_name_or_id()
    {
        var material = new Material(Shader.Character);

        material.SetColor("_SKIN_COLOR", Color.FromHex("#C68B6A"));
        // Set by id here and read by name below, while the skin colour goes the other way, so both
        // kinds of access must reach the same value.
        material.SetFloat(Shader.PropertyToID("_NONESWITCH"), 1f);
        // The first two numbers of the vector are the texture scale, which mainTextureScale reads
        // back as (4, 2).
        material.SetVector("_MainTex_ST", new Vector4(4, 2, 0.5f, 0));

        Assert.Equal(Color.FromHex("#C68B6A"), material.GetColor(SkinColor));
        Assert.Equal(1f, material.GetFloat("_NONESWITCH"));
        Assert.Equal(new Vector2(4, 2), material.mainTextureScale);
        Assert.Equal(Shader.PropertyToID("_SKIN_COLOR"), SkinColor);
    }

    [Fact]
    public void A_name_the_shader_lacks_is_kept_but_not_reported_as_a_property()
    {
        var material = new Material(Shader.Lit);

        material.SetFloat("_Metallic", 0.7f);

        // HasProperty answers for what the shader declares, not for what has been stored, so it
        // stays false although the value can be read back.
        Assert.False(material.HasProperty("_Metallic"));
        Assert.Equal(0.7f, material.GetFloat("_Metallic"));
        // A float that was neither declared nor set reads as 0 and doesn't throw.
        Assert.Equal(0f, material.GetFloat("_NeverSet"));
    }

    [Fact]
    public void Changes_bump_the_version_but_setting_the_same_value_again_does_not()
    {
        var material = new Material(Shader.Lit);
        // The tests compare versions with each other and don't assume a starting number.
        var start = material.Version;

        material.SetFloat("_DayToNight", 0.5f);
        var changed = material.Version;
        // Writing the same 0.5 again must not count as a change, or code that watches the version
        // would see changes where there are none.
        material.SetFloat("_DayToNight", 0.5f);

        Assert.True(changed > start);
        Assert.Equal(changed, material.Version);
        material.mainTexture = new Texture2D("wood", 4, 4);
        Assert.True(material.Version > changed);
    }

    [Fact]
    public void A_copy_starts_with_the_same_values_and_changes_on_its_own()
    {
        var texture = new Texture2D("stripes", 8, 8);
        // A tint, a texture and a queue away from the defaults, so a copy that missed one of them
        // would be noticed.
        var shared = new Material("sofa", Color.FromHex("#E8A0A0")) { mainTexture = texture, renderQueue = 2100 };
        shared.SetFloat("_RainL", 0.25f);

        var copy = new Material(shared);
        // Changes both sides after copying: the copy must keep 0.25 for the rain, and the shared
        // material must not get the overlay.
        copy.SetFloat("_XZ", 1f);
        shared.SetFloat("_RainL", 0.75f);

        Assert.Equal((Color.FromHex("#E8A0A0"), texture, 2100, 0.25f), (copy.color, copy.mainTexture, copy.renderQueue, copy.GetFloat("_RainL")));
        Assert.Equal(0f, shared.GetFloat("_XZ"));
        Assert.True(copy.DrawsLike(copy) && !copy.DrawsLike(shared));
    }

    /// <summary>
    /// What counts is the value read, not how it got there: setting _DayToNight to its resting 0
    /// changes nothing, nor does a name the shader doesn't declare.
    /// </summary>
    public static TheoryData<string, Action<Material>, bool> Looks => new()
    {
        { "untouched copy", _ => { }, true },
        { "the same value set explicitly", m => m.SetFloat("_DayToNight", 0f), true },
        { "another tint", m => m.color = Color.black, false },
        { "ghost overlay on", m => m.SetFloat("_XZ", 1f), false },
        { "another texture", m => m.mainTexture = new Texture2D("other", 2, 2), false },
        { "another queue", m => m.renderQueue = RenderQueue.Transparent, false },
        { "another shader", m => m.shader = Shader.Character, false },
        { "a value the shader ignores", m => m.SetFloat("_Unused", 3f), true },
    };

    [Theory]
    [MemberData(nameof(Looks))]
    public void Materials_draw_alike_exactly_when_every_value_the_shader_reads_is_equal(string change, Action<Material> act, bool alike)
    {
        var original = new Material("floor", Color.FromHex("#D9B38C"));
        // Starts as an exact copy, so the action applied next is the one possible difference.
        var other = new Material(original);

        act(other);

        Assert.True(alike == original.DrawsLike(other), change);
    }

    [Fact]
    public void A_renderer_makes_its_own_copy_on_the_first_material_read_and_leaves_the_shared_one_alone()
    {
        using var engine = new GameEngine(new ManualClock());
        var shared = new Material("chair", Color.white);
        var first = engine.CreateObject("first").AddComponent<MeshRenderer>().Set(Primitives.Box(Vector3.One), shared);
        var second = engine.CreateObject("second").AddComponent<MeshRenderer>().Set(Primitives.Box(Vector3.One), shared);

        // This read makes the copy and puts it in the renderer's slot, so later reads give the
        // same object and sharedMaterial shows it too.
        var own = first.material!;
        own.SetFloat("_XZ", 1f);

        Assert.NotSame(shared, own);
        Assert.Same(own, first.material);
        Assert.Same(own, first.sharedMaterial);
        // The second renderer never asked for its own, so it still has the shared one, without the
        // overlay.
        Assert.Same(shared, second.sharedMaterial);
        Assert.Equal(0f, shared.GetFloat("_XZ"));
    }

    [Fact]
    public void A_cloned_object_shares_the_originals_material_until_it_asks_for_its_own()
    {
        using var engine = new GameEngine(new ManualClock());
        var original = engine.CreateObject("lamp").AddComponent<MeshRenderer>().Set(Primitives.Box(Vector3.One), new Material("lamp", Color.white));
        // Gives the original its own material before cloning, so that the clone starts from that
        // copy.
        var ghost = original.material!;

        var clone = engine.Instantiate(original.gameObject).GetComponent<MeshRenderer>()!;

        // Must come before the next check, because reading clone.material there replaces the
        // clone's shared material with its own.
        Assert.Same(ghost, clone.sharedMaterial);
        Assert.NotSame(ghost, clone.material);
        Assert.Same(ghost, original.sharedMaterial);
        // The original keeps its material without copying again, even though the clone was sharing
        // it.
        Assert.Same(ghost, original.material);
    }
}
