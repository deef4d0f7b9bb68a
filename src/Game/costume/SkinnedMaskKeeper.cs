using Housewarm.Engine;
using Housewarm.Engine.Animation;

namespace Housewarm.Game.costume;

/// <summary>
/// Keeps the skin, hair and eye masks on a merged body's drawn mesh. The skinned renderer publishes its
/// first pose without the source's surface masks (later frames only move vertices, so whatever masks
/// the drawn mesh has then stay); this runs after it each LateUpdate and puts them back when missing,
/// so the colour uniforms reach the body.
/// </summary>
public sealed class SkinnedMaskKeeper : MonoBehaviour
{
    protected override void LateUpdate()
    {
        var renderer = GetComponent<SkinnedMeshRenderer>();
        var source = renderer?.sharedMesh?.mesh;
        var drawn = renderer?.skinnedMesh;
        if (source is null || drawn is null || source.masks.Length == 0 || drawn.masks.Length != 0 || drawn.vertexCount != source.vertexCount)
        {
            return;
        }

        drawn.SetGeometry(drawn.vertices, source.triangles, drawn.normals, source.colors, source.uv, source.masks);
    }
}
