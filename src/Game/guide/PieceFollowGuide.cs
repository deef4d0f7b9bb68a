using System.Collections;
using System.Globalization;
using Housewarm.Engine;
using Housewarm.Game.grid;

namespace Housewarm.Game.guide;

/// <summary>The building system selects a placed piece and the camera goes to it; then the step passes on. Data: ["Piece", furniture id].</summary>
public sealed class PieceFollowGuide : FollowGuide
{
    private readonly int _ItemId;

    public PieceFollowGuide(IReadOnlyList<string> data)
        : base(data) => _ItemId = int.Parse(data[1], CultureInfo.InvariantCulture);

    public override IEnumerator StartUp()
    {
        var building = GridBuildingSystem.GetInstance();
        if (building is not null && building.PlacedObjsList.Any(p => p.ConfigItem.id == _ItemId))
        {
            building.FindPlacedObj(_ItemId);
            yield return new WaitForSecondsRealtime(LookSeconds);
        }
        else
        {
            LogConfigError(_ItemId.ToString(CultureInfo.InvariantCulture), ", 找不到该物品索引");
        }

        IsActive = true;
        yield return new WaitForSecondsRealtime(LookSeconds);
        NextStep();
    }
}
