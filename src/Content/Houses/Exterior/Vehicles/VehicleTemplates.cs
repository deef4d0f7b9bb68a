using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Resources;

namespace Housewarm.Content.Houses.Exterior.Vehicles;

/// <summary>
/// The family's car and the removal van as templates: a "Body" mesh and four "Wheel_*" children that an
/// animator on the root rolls while it is enabled (the car controllers switch it on to drive and off to
/// park). The van also carries its "Luggage", hidden until the family arrives, and the effect that unloads it.
/// </summary>
public static class VehicleTemplates
{
    public const string CarPath = "Prefabs/Car/Car";
    public const string VanPath = "Prefabs/Car/Van";

    /// <summary>The rolling state both vehicles start in; the animator being enabled is what makes it play.</summary>
    public const string RunState = "RUN";

    public static readonly string[] WheelNames = ["Wheel_FL", "Wheel_FR", "Wheel_RL", "Wheel_RR"];

    /// <summary>Registers both templates; called once at start, before a house scene is built.</summary>
    public static void Register(ResourceManager resources)
    {
        resources.Register(CarPath, () => Assemble("Car", FamilyCar.Body(), FamilyCar.WheelRadius, FamilyCar.Axles, null));
        resources.Register(VanPath, () => Assemble("Van", RemovalVan.Body(), RemovalVan.WheelRadius, RemovalVan.Axles, RemovalVan.Luggage()));
    }

    /// <summary>Builds one vehicle template; called by the resource factories on first load.</summary>
    public static GameObject Assemble(string name, Mesh body, float wheelRadius, (float HalfTrack, float Front, float Back) axles, Mesh? luggage)
    {
        var material = new Material($"{name} paint", Color.white);
        material.SetColor(LitIds.EmissionColor, Showcase.ShowcasePalette.LampLight);
        var root = new GameObject(name);
        Child(root, "Body", body, material, Vector3.Zero);
        var wheel = VehicleParts.Wheel(wheelRadius, 0.24f);
        Vector3[] spots =
        [
            new(-axles.HalfTrack, wheelRadius, axles.Front), new(axles.HalfTrack, wheelRadius, axles.Front),
            new(-axles.HalfTrack, wheelRadius, axles.Back), new(axles.HalfTrack, wheelRadius, axles.Back),
        ];
        for (var i = 0; i < WheelNames.Length; i++)
        {
            Child(root, WheelNames[i], wheel, material, spots[i]);
        }

        if (luggage is not null)
        {
            Child(root, "Luggage", luggage, material, Vector3.Zero).SetActive(false);
            LuggageEffect.Build(root.transform);
        }

        var shadow = Child(root, "Shadow", BlobShadow.Create(1f, core: 0.5f), ShadowMaterials.Create($"{name} shadow", 0.32f), new Vector3(0f, 0.01f, 0f));
        shadow.transform.localScale = new Vector3(axles.HalfTrack + 0.4f, 1f, ((axles.Front - axles.Back) / 2f) + 1.2f);
        var animator = root.AddComponent<Animator>();
        animator.runtimeAnimatorController = Controller(name, wheelRadius);
        return root;
    }

    // Wheels roll at the speed the cars drive (3 m/s), so they neither skid nor spin in place.
    private static AnimatorController Controller(string name, float wheelRadius)
    {
        const float speed = 3f;
        var turn = MathF.Tau * wheelRadius / speed;
        var spin = QuaternionCurve.FromEuler(CurveInterpolation.Linear,
            (0f, Vector3.Zero), (turn / 4f, new Vector3(90f, 0f, 0f)), (turn / 2f, new Vector3(180f, 0f, 0f)),
            (turn * 0.75f, new Vector3(270f, 0f, 0f)), (turn, new Vector3(360f, 0f, 0f)));
        var clip = new AnimationClip(RunState, isLooping: true, length: turn);
        foreach (var wheel in WheelNames)
        {
            clip.SetRotationCurve(wheel, spin);
        }

        var controller = new AnimatorController($"{name} wheels");
        controller.defaultState = controller.AddState(RunState, clip);
        return controller;
    }

    private static GameObject Child(GameObject parent, string name, Mesh mesh, Material material, Vector3 position)
    {
        var child = new GameObject(name, parent.transform);
        child.transform.localPosition = position;
        child.AddComponent<MeshRenderer>().Set(mesh, material);
        return child;
    }
}
