using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Content.Houses;

/// <summary>
/// A lived-in home for the house previews: a few pieces in each room of every house, kept off the door openings,
/// and a family of four with different jobs, the main role first. Written into the in-memory records the preview
/// runs on, so the player's initial data and saves are untouched.
/// </summary>
public static class PreviewHousehold
{
    /// <summary>Room-relative (room, item, x, y) of each house's pieces, all facing the street.</summary>
    private static readonly (int Room, int Item, int X, int Y)[][] Pieces =
    [
        [(1, 58, 1, 3), (1, 8, 1, 5), (1, 11, 7, 5), (1, 19, 6, 1), (2, 3, 3, 3), (2, 22, 1, 6), (2, 23, 2, 6), (2, 25, 3, 6), (3, 1, 6, 1), (3, 17, 1, 4)],
        [(1, 58, 1, 4), (1, 2, 1, 7), (1, 11, 9, 7), (2, 3, 4, 4), (2, 22, 1, 8), (3, 1, 5, 2), (4, 45, 3, 5)],
        [(1, 58, 1, 2), (1, 29, 1, 5), (1, 32, 7, 6), (1, 40, 8, 2), (2, 26, 3, 3), (2, 72, 1, 8), (2, 74, 3, 8), (3, 15, 3, 5), (3, 38, 1, 8),
            (4, 44, 3, 7), (4, 46, 5, 1), (5, 65, 2, 6), (5, 69, 6, 4)],
        [(1, 58, 1, 3), (1, 8, 1, 6), (1, 11, 9, 7), (2, 26, 3, 4), (4, 37, 4, 3), (5, 53, 4, 4)],
    ];

    private static readonly Professional[] Jobs = [Professional.It, Professional.Art, Professional.Cooking, Professional.Star];

    /// <summary>The preview pieces of house <paramref name="mapId"/>, as the grid record stores them.</summary>
    public static IEnumerable<GridSaveData.PlacedObjSaveData> PiecesOf(MapId mapId) =>
        Pieces[(int)mapId - 1].Select(p => new GridSaveData.PlacedObjSaveData
        {
            RoomId = p.Room, PlaceObjId = p.Item, OriginPosIdxX = p.X, OriginPosIdxY = p.Y, Dir = Dir.Down, GridType = GridType.OnXZ,
        });

    /// <summary>Called by the preview after the tables load and before the house does: furnishes the house and seats the family.</summary>
    public static void Seed(MapId mapId, int familySize)
    {
        GridSaveData.instance.GetCurScenePlacedObjsSaveData().AddRange(PiecesOf(mapId));
        SeatFamily(familySize);
    }

    /// <summary>Seats <paramref name="familySize"/> roles with different jobs, the main role first; called before the house loads.</summary>
    public static void SeatFamily(int familySize)
    {
        var roles = RoleSaveData.instance;
        for (var i = 0; i < familySize; i++)
        {
            var role = roles.CreateNewRole();
            role.isEnable = role.isCreate = true;
            role.isSelect = i == 0;
            role.professional = Jobs[i % Jobs.Length];
            roles.Data.RoleSaveDic[role.roleID] = role;
        }
    }
}
