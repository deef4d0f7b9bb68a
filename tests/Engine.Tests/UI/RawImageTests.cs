using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.UI;

namespace Housewarm.Engine.Tests.UI;

/// <summary>Raw images draw plain textures and the render textures cameras fill (portraits), each the right way up.</summary>
public sealed class RawImageTests : IDisposable
{
    private readonly UiRig _rig = new();
    private readonly Canvas _canvas;

    public RawImageTests()
    {
        _canvas = _rig.Canvas();
    }

    public void Dispose() => _rig.Dispose();

    public static TheoryData<string> Sources => ["texture", "render texture"];

    [Theory]
    [MemberData(nameof(Sources))]
    public void The_batch_samples_the_images_texture_with_its_top_row_at_the_top(string kind)
    {
        ITextureSource source = kind == "texture" ? new Texture2D("picture", 4, 4) : new RenderTexture(64, 64, "portrait");
        var image = UiRig.Element(_canvas.transform, "raw", new Vector2(100, 100)).gameObject.AddComponent<RawImage>();
        image.texture = source;

        _rig.Step();
        var list = _rig.Ui.BuildDrawList();

        var batch = Assert.Single(list.Batches);
        Assert.Same(source, batch.Texture);
        var vertices = list.Vertices.ToArray();
        var top = vertices.Where(v => v.Y == vertices.Min(p => p.Y)).Select(v => v.V).Distinct().Single();
        // Plain textures store their top row first (v 0 at the top); render textures are read back bottom row first.
        Assert.Equal(source is RenderTexture ? 1f : 0f, top);
    }

    [Fact]
    public void Native_size_is_the_render_textures_size()
    {
        var image = UiRig.Element(_canvas.transform, "raw", new Vector2(10, 10)).gameObject.AddComponent<RawImage>();
        image.texture = new RenderTexture(320, 240);

        image.SetNativeSize();

        Assert.Equal(new Vector2(320, 240), image.rectTransform.sizeDelta);
    }
}
