/*
 * Builds the dressed model from the part paths held in the name fields. The constructor and both
 * costume-change methods set those fields first and then call CombineToFullyRole, which gets its
 * copies from InstantiatePart, has the skinned ones merged by CombineSkinnedMeshMgr and hangs the
 * rest on the face bone. It leaves _skinMat and _faceMat for the colour, silhouette and glow
 * methods to write to.
 */
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Logging;
using Housewarm.Engine.Rendering;
using Housewarm.Game.config;
using Housewarm.Game.framework;

namespace Housewarm.Game.costume;

public sealed partial class ChangeCostumeMgr
{
    /// <summary>
    /// Replaced by each completed rebuild, so a reference taken earlier no longer reaches the drawn
    /// body.
    /// </summary>
    private Material? _skinMat;
    private Material? _faceMat;

    /// <summary>
    /// Rebuilds the whole look from the current part paths: the skinned parts merged onto the skeleton,
    /// the head-bone parts replaced, one face material shared by them, the stored colours applied again.
    /// Nothing is built when the skeleton has no face bone.
    /// </summary>
    private void CombineToFullyRole()
    {
        if (_faceParent is null)
        {
            Log.Error("没有找到脸部父节点");
            return;
        }

        var temporary = new List<GameObject>();
        var renderers = new List<SkinnedMeshRenderer>();
        _costumeNames.Clear();
        foreach (var path in new[] { _headName, _topName, _bottomName, _shoesName })
        {
            // Kept off the skeleton, because the merge looks up bones by name among the skeleton's
            // children and could find the part's own transforms instead.
            var part = InstantiatePart(path, parent: null);
            if (part is null)
            {
                continue;
            }

            temporary.Add(part);
            // Records the requested path, even when the default model stands in for it.
            _costumeNames.Add(path);
            renderers.AddRange(part.GetComponentsInChildren<SkinnedMeshRenderer>(includeInactive: true));
        }

        // The old parts go before new ones are hung here, or this loop would destroy those too;
        // counting down keeps the remaining indices valid.
        var children = _faceParent.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            _engine.DestroyImmediate(children[i].gameObject);
        }

        _faceMat = null;
        var headParts = new List<GameObject>();
        foreach (var path in new[] { _faceName, _eyeName, _hairName, _glassName })
        {
            if (InstantiatePart(path, _faceParent) is { } part)
            {
                headParts.Add(part);
                if (_faceMat is null && part.GetComponent<MeshRenderer>()?.sharedMaterial is { } first)
                {
                    // A copy, so recolouring this role does not write into the material the part
                    // came with.
                    _faceMat = new Material(first) { name = "Face parts (" + FullyRole.name + ")" };
                }
            }
        }

        var body = CombineSkinnedMeshMgr.instance.CombineSkinnedMeshes(FullyRole, renderers, combine: true);
        _skinMat = body.GetComponent<MeshRenderer>()?.sharedMaterial;
        foreach (var part in headParts)
        {
            if (part.GetComponent<MeshRenderer>() is { } rigid)
            {
                rigid.sharedMaterial = _faceMat;
            }
            else if (part.GetComponent<SkinnedMeshRenderer>() is { } skinned)
            {
                skinned.material = _faceMat;
            }
        }

        // Colours come after both materials are set, since ApplyColor only stores the value while
        // either is null.
        ChangeSkinColor(_skinColor);
        ChangeHairColor(_hairColor);
        ChangeEyesColor(_eyesColor);
        // The merge reads these parts' renderers, so they must live until it has returned.
        foreach (var part in temporary)
        {
            _engine.DestroyImmediate(part);
        }
    }

    // A part whose model is missing is logged and replaced by its type's default model; with no default either it is left out.
    private GameObject? InstantiatePart(string path, Transform? parent)
    {
        var template = GameContext.Resources.Load<GameObject>(path);
        if (template is null)
        {
            Log.Warning("没有找到名字为" + path + "的预制体");
            var fallback = DefaultPathFor(path);
            template = fallback is null ? null : GameContext.Resources.Load<GameObject>(fallback);
            if (template is null)
            {
                return null;
            }
        }

        var part = _engine.Instantiate(template, parent);
        part.name = template.name;
        return part;
    }

    /// <summary>
    /// For a missing "Prefabs/Character/HAIR/HAIR_23" the hair folder matches and the hair
    /// default's path is returned; a missing default gives null, as retrying the same path would
    /// not help.
    /// </summary>
    private static string? DefaultPathFor(string path)
    {
        foreach (var (type, idx) in CostumeConfig.CostumeDefultDic)
        {
            var folder = FolderOf(type);
            var fallback = PathOf(type, idx);
            if (folder is not null && path.StartsWith(folder, StringComparison.Ordinal) && path != fallback)
            {
                return fallback;
            }
        }

        return null;
    }
}
