using System.Numerics;

namespace Housewarm.Engine.Rendering;

/// <summary>What a camera does to the screen before it draws.</summary>
public enum CameraClearFlags
{
    /// <summary>Clears colour and depth to <see cref="Camera.backgroundColor"/>.</summary>
    SolidColor,

    /// <summary>Draws over what earlier cameras drew.</summary>
    Nothing,
}

/// <summary>
/// A perspective view of the scene from its object, looking along +Z with +Y up. Each frame the window
/// backend draws every enabled camera, lowest <see cref="depth"/> first, showing the renderers whose layer
/// is in <see cref="cullingMask"/>. Matrices follow System.Numerics (row vectors); the backend converts them.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView { get; set; } = 60f;

    public float nearClipPlane { get; set; } = 0.3f;

    public float farClipPlane { get; set; } = 1000f;

    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.SolidColor;

    /// <summary>One bit per object layer; a renderer is drawn when its object's layer bit is set.</summary>
    public int cullingMask { get; set; } = -1;

    /// <summary>Draw order among cameras: lower first.</summary>
    public float depth { get; set; }

    /// <summary>Width over height of what the camera draws into: the window's, or 16:9 outside an engine.</summary>
    public float aspect => Engine is { } engine ? RenderWorld.Of(engine).Screen.Aspect : 16f / 9f;

    /// <summary>World to view space: right-handed, the camera looking down −Z, as the GPU expects.</summary>
    public Matrix4x4 worldToCameraMatrix
    {
        get
        {
            // The camera's own placement without scale, inverted, then z flipped to turn our left-handed
            // world into the GPU's right-handed view space without mirroring the picture.
            var placement = Matrix4x4.CreateFromQuaternion(transform.rotation) * Matrix4x4.CreateTranslation(transform.position);
            Matrix4x4.Invert(placement, out var view);
            return view * Matrix4x4.CreateScale(1f, 1f, -1f);
        }
    }

    /// <summary>View to clip space with OpenGL depth (−1 at the near plane, +1 at the far plane).</summary>
    public Matrix4x4 projectionMatrix => Perspective(fieldOfView, aspect, nearClipPlane, farClipPlane);

    /// <summary>True when this camera draws objects on <paramref name="layer"/>.</summary>
    public bool Sees(int layer) => (uint)layer < 32 && (cullingMask & (1 << layer)) != 0;

    /// <summary>
    /// Where a world point lands in the view: x and y from 0 (left, bottom) to 1 (right, top),
    /// z the distance in front of the camera (negative behind it).
    /// </summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), worldToCameraMatrix * projectionMatrix);
        var w = clip.W == 0f ? 1e-6f : clip.W;
        return new Vector3((clip.X / w * 0.5f) + 0.5f, (clip.Y / w * 0.5f) + 0.5f, clip.W);
    }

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

    internal override void Register(GameEngine engine) => RenderWorld.Of(engine).Add(this);

    internal override void Unregister(GameEngine engine) => RenderWorld.Of(engine).Remove(this);
}
