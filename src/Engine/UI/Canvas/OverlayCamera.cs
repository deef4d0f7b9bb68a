using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.UI;

/// <summary>
/// Keeps the camera on its object looking at overlay-canvas space (window pixels from the bottom left, y up),
/// so UI positions convert to viewport points and back like any camera's. The camera draws nothing: overlay
/// canvases are drawn by the UI pass, so it is switched off and kept only for its conversions. It follows the
/// window size on waking and every late update.
/// </summary>
public sealed class OverlayCamera : MonoBehaviour
{
    private const float Distance = 100f;

    public Camera camera => GetComponent<Camera>() ?? AddComponent<Camera>();

    /// <summary>Fits the camera to the current window; called on its own each frame, and by anyone converting before that.</summary>
    public void Fit()
    {
        var view = camera;
        view.enabled = false;
        view.orthographic = true;
        view.cullingMask = 0;
        view.clearFlags = CameraClearFlags.Nothing;
        view.nearClipPlane = 0.1f;
        view.farClipPlane = Distance * 2f;
        var size = view.targetSize;
        view.orthographicSize = size.Height / 2f;
        transform.rotation = Quaternion.Identity;
        transform.position = new Vector3(size.Width / 2f, size.Height / 2f, -Distance);
    }

    protected override void Awake() => Fit();

    protected override void LateUpdate() => Fit();
}
