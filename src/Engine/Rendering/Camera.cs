using System.Numerics;
using Housewarm.Engine.Gestures;

namespace Housewarm.Engine.Rendering;

/// <summary>What a camera does to its target before it draws.</summary>
public enum CameraClearFlags
{
    /// <summary>Clears colour and depth to <see cref="Camera.backgroundColor"/>.</summary>
    SolidColor,

    /// <summary>Draws over what earlier cameras drew.</summary>
    Nothing,
}

/// <summary>
/// A view of the scene from its object, looking along +Z with +Y up, in perspective or orthographic.
/// Each frame the window backend draws every enabled camera: first those with a
/// <see cref="targetTexture"/>, then those drawing to the window, lowest <see cref="depth"/> first within
/// each, showing the renderers whose layer is in <see cref="cullingMask"/> inside <see cref="rect"/>.
/// Matrices follow System.Numerics (row vectors); the backend converts them.
/// </summary>
public sealed partial class Camera : Behaviour, IScreenToWorld
{
    /// <summary>Vertical field of view in degrees (perspective).</summary>
    public float fieldOfView { get; set; } = 60f;

    public bool orthographic { get; set; }

    /// <summary>Half the view's height in world units (orthographic).</summary>
    public float orthographicSize { get; set; } = 5f;

    public float nearClipPlane { get; set; } = 0.3f;

    public float farClipPlane { get; set; } = 1000f;

    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>One bit per object layer; a renderer is drawn when its object's layer bit is set.</summary>
    public int cullingMask { get; set; } = -1;

    /// <summary>Draw order among cameras with the same kind of target: lower first.</summary>
    public float depth { get; set; }

    /// <summary>The part of the target drawn into; the whole of it by default.</summary>
    public ViewportRect rect { get; set; } = ViewportRect.Full;

    /// <summary>Draw into this texture instead of the window; null draws to the window.</summary>
    public RenderTexture? targetTexture { get; set; }

    /// <summary>The size in pixels of the whole target: the texture's, else the window's (1280×720 outside an engine).</summary>
    public ScreenSize targetSize => targetTexture is { } texture
        ? new ScreenSize(texture.width, texture.height)
        : Engine is { } engine ? RenderWorld.Of(engine).Screen : ScreenSize.Default;

    /// <summary>Width in pixels of the part of the target drawn into.</summary>
    public int pixelWidth => (int)MathF.Round(rect.Clamped().width * targetSize.Width);

    /// <summary>Height in pixels of the part of the target drawn into.</summary>
    public int pixelHeight => (int)MathF.Round(rect.Clamped().height * targetSize.Height);

    /// <summary>Width over height of what the camera draws; 16:9 while it has no area.</summary>
    public float aspect
    {
        get
        {
            var size = targetSize;
            var area = rect.Clamped();
            var width = area.width * size.Width;
            var height = area.height * size.Height;
            return width > 0f && height > 0f ? width / height : 16f / 9f;
        }
    }

    /// <summary>World to view space: right-handed, the camera looking down −Z, as the GPU expects.</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            // The camera's own placement without scale, inverted, then z flipped to turn our left-handed
            // world into the GPU's right-handed view space without mirroring the picture.
            Matrix4x4.Invert(Placement, out var view);
            return view * Matrix4x4.CreateScale(1f, 1f, -1f);
        }
    }

    /// <summary>View to clip space with OpenGL depth (−1 at the near plane, +1 at the far plane).</summary>
    public Matrix4x4 projectionMatrix => orthographic
        ? Orthographic(orthographicSize, aspect, nearClipPlane, farClipPlane)
        : Perspective(fieldOfView, aspect, nearClipPlane, farClipPlane);

    /// <summary>The camera's position and rotation in the world, without scale.</summary>
    private Matrix4x4 Placement => Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position);

    /// <summary>True when this camera draws objects on <paramref name="layer"/>.</summary>
    public bool Sees(int layer) => (uint)layer < 32 && (cullingMask & (1 << layer)) != 0;

    /// <summary>
    /// Draws this camera into its <see cref="targetTexture"/> now, outside the frame's render phase (icons
    /// and snapshots). False without a window, where nothing can be drawn.
    /// </summary>
    public bool Render() => Engine is { } engine && RenderWorld.Of(engine).Device is { } device && device.Render(this);

    /// <summary>An OpenGL perspective projection in row-vector layout.</summary>
    public static Matrix4x4 Perspective(float fieldOfViewDegrees, float aspect, float near, float far)
    {
        if (near <= 0f || far <= near || aspect <= 0f || fieldOfViewDegrees <= 0f || fieldOfViewDegrees >= 180f)
        {
            throw new ArgumentOutOfRangeException(nameof(fieldOfViewDegrees), $"No perspective for fov {fieldOfViewDegrees}, aspect {aspect}, near {near}, far {far}.");
        }

        var f = 1f / MathF.Tan(fieldOfViewDegrees * MathF.PI / 360f);
        var m = default(Matrix4x4);
        m.M11 = f / aspect;
        m.M22 = f;
        m.M33 = (far + near) / (near - far);
        m.M34 = -1f;
        m.M43 = 2f * far * near / (near - far);
        return m;
    }

    /// <summary>An OpenGL orthographic projection in row-vector layout, <paramref name="size"/> world units from the centre to the top.</summary>
    public static Matrix4x4 Orthographic(float size, float aspect, float near, float far)
    {
        if (size <= 0f || aspect <= 0f || far <= near)
        {
            throw new ArgumentOutOfRangeException(nameof(size), $"No orthographic view for size {size}, aspect {aspect}, near {near}, far {far}.");
        }

        var m = Matrix4x4.Identity;
        m.M11 = 1f / (size * aspect);
        m.M22 = 1f / size;
        m.M33 = -2f / (far - near);
        m.M43 = -(far + near) / (far - near);
        return m;
    }

    internal override void Register(GameEngine engine) => RenderWorld.Of(engine).Add(this);

    internal override void Unregister(GameEngine engine) => RenderWorld.Of(engine).Remove(this);
}
