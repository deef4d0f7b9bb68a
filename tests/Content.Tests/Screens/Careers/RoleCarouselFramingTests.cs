/*
 * Projects points of the carousel through its own camera to see where they land in the picture,
 * then compares the picture's shape with its texture and with the stage on the role selection
 * screen. The constructor resets the static singletons, creates an engine on a manual clock and
 * builds the carousel; Dispose undoes this. xUnit makes a new instance for each case, so no case
 * sees a carousel another has used.
 */
using System.Numerics;
using Housewarm.Content.Screens.Careers;
using Housewarm.Engine;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Timing;
using Housewarm.Engine.UI;
using Housewarm.Game.framework;
using Housewarm.Game.role;

namespace Housewarm.Content.Tests.Screens.Careers;

/// <summary>The family carousel's picture: every member shows whole, wherever it stands or passes, and the picture is not squashed or covered.</summary>
[Collection("Game")]
public sealed class RoleCarouselFramingTests : IDisposable
{
    private readonly GameEngine _engine;
    private readonly GameObject _carousel;

    public RoleCarouselFramingTests()
    {
        GameSingletons.ResetForTests();
        _engine = new GameEngine(new ManualClock(), ContentResources.Create());
        _carousel = RoleCarouselTemplate.Build();
    }

    public void Dispose()
    {
        _engine.Dispose();
        GameSingletons.ResetForTests();
    }

    private Camera Camera => _carousel.transform.Find("CarouselCamera")!.gameObject.GetComponent<Camera>()!;

    [Theory]
    [InlineData(Direction.front)]
    [InlineData(Direction.left)]
    [InlineData(Direction.right)]
    [InlineData(Direction.back)]
    public void A_member_faces_the_camera_and_shows_whole_on_its_stand_and_on_every_way_from_it(Direction direction)
    {
        var stand = _carousel.transform.Find(direction.ToString())!;
        // Turning the +Z axis by the stand's role rotation gives the direction a member looks in.
        var facing = Vector3.Transform(Vector3.UnitZ, Euler.ToQuaternion(stand.gameObject.GetComponent<RolePos>()!.GetRoleLoclRotation()));
        // Dropping Y after normalizing shortens the vector, so it is normalized again before the
        // dot product. The camera's height then has no part in the angle.
        var toCamera = Vector3.Normalize(Camera.transform.position - stand.position) with { Y = 0f };
        // For unit vectors, a dot product above 0.8 allows an angle of up to about 37 degrees.
        Assert.True(Vector3.Dot(facing, Vector3.Normalize(toCamera)) > 0.8f, $"{direction}: the member looks along {facing}, not at the camera");

        var places = RoleCarouselTemplate.PlacesOnTheWay([stand]).ToList();
        // Guards the loop below, which with a single place would pass without testing any way
        // points.
        Assert.True(places.Count > 1, "the stand has no way points");

        foreach (var corner in places.SelectMany(p => CarouselFraming.Corners(p, RoleCarouselTemplate.MemberSize)))
        {
            var seen = Camera.WorldToViewportPoint(corner);
            Assert.True(CarouselFraming.Shows(seen, RoleCarouselTemplate.Margin), $"{direction}: a member's corner {corner} shows at {seen}");
        }
    }

    [Fact]
    public void The_side_members_fill_most_of_the_pictures_width()
    {
        // Framed whole but not lost in the middle: the camera stands no farther back than it needs.
        var left = Camera.WorldToViewportPoint(_carousel.transform.Find(nameof(Direction.left))!.position);
        var right = Camera.WorldToViewportPoint(_carousel.transform.Find(nameof(Direction.right))!.position);
        // The difference is a share of the picture's width: stands seen at 0.15 and 0.85 are 0.7
        // apart and pass. Abs makes it irrelevant which of them appears on which side.
        Assert.InRange(MathF.Abs(right.X - left.X), 0.55f, 0.9f);
    }

    [Fact]
    public void The_picture_has_the_textures_shape_and_lies_between_the_arrows_inside_the_body()
    {
        var texture = Camera.targetTexture!;
        var picture = RoleCarouselTemplate.PictureSize;
        // The float cast avoids integer division, and comparing to two decimals absorbs the
        // rounding of whole-pixel sides.
        Assert.Equal(picture.X / picture.Y, texture.width / (float)texture.height, 2);

        var screen = SelectRoleTemplate.Build();
        var body = Rect(screen.transform.Find("Body")!);
        var stage = Rect(screen.transform.Find("Body/Stage")!);
        var leftArrow = Rect(screen.transform.Find("Body/LeftBtn")!);
        var rightArrow = Rect(screen.transform.Find("Body/RightBtn")!);
        // Together with the ratio check above, equal sizes mean the texture is not stretched on
        // the stage.
        Assert.Equal(picture, stage.Size);
        // Edges may touch; only an overlap with an arrow fails.
        Assert.True(stage.Min.X >= leftArrow.Max.X && stage.Max.X <= rightArrow.Min.X, $"the picture {stage} runs under an arrow ({leftArrow}, {rightArrow})");
        Assert.True(stage.Min.X >= body.Min.X && stage.Max.X <= body.Max.X && stage.Min.Y >= body.Min.Y && stage.Max.Y <= body.Max.Y);
    }

    private static (Vector2 Min, Vector2 Max, Vector2 Size) Rect(Transform t)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((RectTransform)t).GetWorldCorners(corners);
        // Corners 0 and 2 lie diagonally opposite, and taking the minimum and maximum per axis
        // gives the bounds whichever of them is the lower one.
        var min = Vector2.Min(new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
        var max = Vector2.Max(new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
        return (min, max, max - min);
    }
}
