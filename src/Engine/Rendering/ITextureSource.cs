namespace Housewarm.Engine.Rendering;

/// <summary>
/// Anything the GPU can sample as a picture: a <see cref="Texture2D"/> made in code, or a
/// <see cref="RenderTexture"/> a camera draws into. Materials (<c>_MainTex</c>) and the UI's raw images
/// take this; the window backend resolves it to the uploaded texture.
/// </summary>
public interface ITextureSource
{
    int width { get; }

    int height { get; }
}
