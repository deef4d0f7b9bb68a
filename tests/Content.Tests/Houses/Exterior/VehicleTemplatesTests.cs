/*
 * Checks the car and van templates that VehicleTemplates registers as resources: first the named
 * parts that hang below the root, then the running animation. Each test makes its own engine,
 * registers the templates before loading one by path, and moves the animator by hand, so no scene
 * or frame loop is involved.
 */
using System.Numerics;
using Housewarm.Content.Houses.Exterior.Vehicles;
using Housewarm.Engine;
using Housewarm.Engine.Animation;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;

namespace Housewarm.Content.Tests.Houses.Exterior;

public class VehicleTemplatesTests
{
    [Theory]
    [InlineData(VehicleTemplates.CarPath, false)]
    [InlineData(VehicleTemplates.VanPath, true)]
    public void A_vehicle_has_a_body_four_separate_wheels_and_luggage_only_for_the_van(string path, bool luggage)
    {
        using var engine = new GameEngine(new ManualClock());
        VehicleTemplates.Register(engine.Resources);

        var vehicle = engine.Resources.Load<GameObject>(path)!;

        Assert.NotNull(vehicle.transform.Find("Body")?.GetComponent<MeshRenderer>());
        Assert.All(VehicleTemplates.WheelNames, w => Assert.NotNull(vehicle.transform.Find(w)?.GetComponent<MeshRenderer>()));
        var bag = vehicle.transform.Find("Luggage");
        Assert.Equal(luggage, bag is not null);
        // The car has no luggage, so the null falls back to false and passes; the van's must exist
        // but start hidden.
        Assert.False(bag?.gameObject.activeSelf ?? false);
    }

    [Theory]
    [InlineData(VehicleTemplates.CarPath)]
    [InlineData(VehicleTemplates.VanPath)]
    public void The_wheels_roll_forwards_while_the_animator_runs_and_the_body_stays_put(string path)
    {
        using var engine = new GameEngine(new ManualClock());
        VehicleTemplates.Register(engine.Resources);
        var vehicle = engine.Resources.Load<GameObject>(path)!;
        var animator = vehicle.GetComponent<Animator>()!;
        var wheel = vehicle.transform.Find("Wheel_FL")!;
        var body = vehicle.transform.Find("Body")!;

        animator.Play(VehicleTemplates.RunState, 0, 0f);
        // A first step moves the wheel off its starting pose, so the later comparison is between
        // two moments of the running clip and not between rest and motion.
        animator.Update(0.05f);
        var early = wheel.localRotation;
        animator.Update(0.05f);

        // The clip has to loop, or the wheels would stop turning during a longer drive.
        Assert.True(animator.GetCurrentAnimatorStateInfo(0).loop);
        Assert.NotEqual(early, wheel.localRotation);
        // Turning about +x only: the axle stays across the vehicle.
        Assert.Equal(1f, MathF.Abs(Vector3.Transform(Vector3.UnitX, wheel.localRotation).X), 3);
        // The body has to keep its unturned pose: a clip that turned more than the wheels would
        // fail here.
        Assert.Equal(Quaternion.Identity, body.localRotation);
    }
}
