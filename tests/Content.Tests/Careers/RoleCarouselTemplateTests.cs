using System.Numerics;
using Housewarm.Content.Screens.Careers;
using Housewarm.Engine;
using Housewarm.Game.role;

namespace Housewarm.Content.Tests.Careers;

public sealed class RoleCarouselTemplateTests
{
    // A member stands turned as its stand says; the family screen shows faces, so every stand turns its member towards the camera.
    [Fact]
    public void Every_stand_turns_its_member_to_face_the_carousel_camera()
    {
        var root = RoleCarouselTemplate.Build();
        var camera = root.transform.Find("CarouselCamera")!.localPosition;

        foreach (var pos in root.GetComponentsInChildren<RolePos>(includeInactive: true))
        {
            var facing = Vector3.Transform(Vector3.UnitZ, Euler.ToQuaternion(pos.RoleRotatio));
            var toCamera = Vector3.Normalize((camera - pos.transform.localPosition) with { Y = 0f });
            Assert.True(Vector3.Dot(facing, toCamera) > 0.8f, $"the {pos.mPosEnum} stand turns its member away from the camera");
        }
    }
}
