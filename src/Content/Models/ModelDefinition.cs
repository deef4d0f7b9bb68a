using System.Numerics;
using Housewarm.Engine.Rendering;

namespace Housewarm.Content.Models;

/// <summary>One model file, read and checked: what the template is built from.</summary>
public sealed record ModelDefinition(
    string Name,
    ModelKind Kind,
    (int Width, int Height) Footprint,
    IReadOnlyList<PartDefinition> Parts,
    IReadOnlyList<PartDefinition> Fx,
    IReadOnlyList<SpinDefinition> Animated,
    IReadOnlyList<PointDefinition> Points)
{
    /// <summary>The template's resource path: "Prefabs/PlacedObj/" or, for hand props, "Prefabs/Character/DJ/" and the name.</summary>
    public string TemplatePath => (Kind == ModelKind.Prop ? ModelLibrary.PropFolder : ModelLibrary.PlacedObjFolder) + Name;
}

/// <summary>
/// One shape of a model, in the model's space: its kind and sizes, where it sits, how it is turned, its
/// colour, whether it glows at night and which pattern covers it. Sizes a shape does not use stay null.
/// </summary>
public sealed record PartDefinition(
    string Shape,
    string? Name,
    Vector3? Size,
    float? Radius,
    float? TopRadius,
    float? Height,
    float? Major,
    float? Minor,
    IReadOnlyList<Vector2> Points,
    int Segments,
    Vector3 At,
    Vector3 Rot,
    Color Color,
    SurfaceMask Surface,
    string? Texture)
{
    /// <summary>The part the store swaps the floor or wallpaper texture on.</summary>
    public const string GoodsPlaneName = "goodsPlane";
}

/// <summary>A part that turns while the piece is in use, <see cref="Spin"/> degrees a second about its own axes.</summary>
public sealed record SpinDefinition(string Part, Vector3 Spin);

/// <summary>Where a character walks to (<see cref="Target"/>, on the floor) and where it is put while using the piece.</summary>
public sealed record PointDefinition(Vector3 Target, float TargetYaw, Vector3 Interact, float InteractYaw);
