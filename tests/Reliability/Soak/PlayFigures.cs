using Housewarm.Engine;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Reliability.Soak;

/// <summary>
/// Watches a soak from the game's own records after the behaviours ran: memory at intervals, game hours that
/// passed, and what the player's taps bought, placed and created, so a run that never got past the first
/// screen shows in its figures.
/// </summary>
internal sealed class PlayFigures(int sampleEvery) : IFrameSystem
{
    private int _lastHour = -1;

    public Support.MemorySamples Memory { get; } = new();

    public int GameHours { get; private set; }

    public int ItemsOwnedAtStart { get; private set; } = -1;

    public int ItemsOwned { get; private set; }

    public int PiecesPlaced { get; private set; }

    public int RolesCreated { get; private set; }

    public void Run(GameEngine engine)
    {
        var frame = (int)engine.Time.frameCount;
        if (TimeManager.GetInstance() is { IsPause: false } clock && clock.Hour != _lastHour)
        {
            GameHours += _lastHour < 0 ? 0 : 1;
            _lastHour = clock.Hour;
        }

        if (frame % sampleEvery != 0)
        {
            return;
        }

        Memory.Take(frame);
        var global = GlobalSaveData.instance.Data;
        ItemsOwnedAtStart = ItemsOwnedAtStart < 0 ? global.OwnedPlacementIds.Count : ItemsOwnedAtStart;
        ItemsOwned = global.OwnedPlacementIds.Count;
        PiecesPlaced = GridSaveData.instance.Data.SceneBuildingSaveDataList.Sum(h => h.PlacedObjSaveDataList.Count(p => !p.IsDoorWindow()));
        RolesCreated = RoleSaveData.instance.Data.RoleSaveDic.Values.Count(r => r.isCreate);
    }
}
