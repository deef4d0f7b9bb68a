using System.Numerics;
using Housewarm.Engine;
using Housewarm.Engine.Input;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;
using Housewarm.Game.ui;
using Housewarm.Game.ui.screens;

namespace Housewarm.Reliability.Support;

/// <summary>
/// A turn in the building screen as a player takes it: the storage button, sometimes another room, then either
/// a piece not yet placed picked from the furniture tiles, or a placed piece picked up (by its tile or by
/// tapping it in the house); the ghost dragged a few times over floor or walls (now and then anywhere), maybe
/// turned, then placed, cancelled or put away, and the screen closed.
/// </summary>
internal static class FurnishingErrand
{
    public const string NewPiece = "furnishing";
    public const string MovePiece = "rearranging";

    private const int PagesLooked = 4;

    /// <summary>
    /// Built when the player sets out from the main view; <paramref name="move"/> picks up a placed piece instead of
    /// a new one. <paramref name="log"/> hears how the piece was taken, each drag and how the edit ended, and
    /// whether the house and its record still agree once the edit is over.
    /// </summary>
    public static Errand Start(GameEngine engine, ScriptedInputSource script, Random random, bool move, ErrandLog log)
    {
        var name = move ? MovePiece : NewPiece;
        return new(name, Steps(engine, script, random, move, what => log.Note(name, what), what => log.Fault(name, what)));
    }

    private static IEnumerable<Until> Steps(GameEngine engine, ScriptedInputSource script, Random random, bool move, Action<string> note, Action<string> fault)
    {
        Vector2? at = null;
        yield return new Until("the storage button", () => (at = UiTargets.Find(engine, "BottomButtons/StorageBtn")) is not null);
        Errand.Tap(script, at!.Value, random);
        yield return new Until("the building screen", () => Browsing(engine));
        if (random.Next(100) < 20)
        {
            script.PressKey(Key.Tab).Hold(10);
        }

        var still = new CameraStill(engine);
        yield return new Until("the camera on the room", still.Holds);
        if (move && random.Next(2) == 0 && HouseTargets.PlacedPieceInRoom(engine, random) is { } piece)
        {
            note("tapped a piece in the room");
            Errand.Tap(script, piece, random);
        }
        else
        {
            yield return new Until("the furniture tab", () => (at = UiTargets.Find(engine, "Tabs/Tab0")) is not null);
            Errand.Tap(script, at!.Value, random);
            Vector2? tile = null;
            for (var page = 0; page < PagesLooked && tile is null; page++)
            {
                var frames = 0;
                yield return new Until("the item tiles", () => ++frames > 5);
                tile = Tile(engine, random, move);
                if (tile is null && UiTargets.Find(engine, "SelectPanel/PageNextBtn") is { } next)
                {
                    Errand.Tap(script, next, random);
                }
            }

            if (tile is null)
            {
                note(move ? "nothing placed to move" : "nothing left to place");
                script.PressKey(Key.Escape).Hold(10);
                yield return new Until("the main view", () => Errand.Showing(UIConst.MainView));
                yield break;
            }

            note(move ? "picked up a tile's piece" : "took a new piece");
            Errand.Tap(script, tile.Value, random);
        }

        yield return new Until("the ghost and its operation panel", () => Editing(engine) && !Global.IsClosingUI, 120);
        foreach (var step in Moves(engine, script, random, note))
        {
            yield return step;
        }

        note(Finish(engine, script, random));
        yield return new Until("the edit ending", () => HouseTargets.Building()?.PlacedObjGhost is null, 120);
        var house = HouseCheck.Take(HouseTargets.Building()!);
        foreach (var problem in house.Problems.Concat(house.Unmatched(GridSaveData.instance.Data)))
        {
            fault(problem);
        }

        if (UiTargets.Find(engine, "TopBar/CloseBtn") is { } close && random.Next(2) == 0)
        {
            Errand.Tap(script, close, random);
        }
        else
        {
            script.PressKey(Key.Escape).Hold(10);
        }

        yield return new Until("the main view", () => Errand.Showing(UIConst.MainView));
    }

    // A few drags from the ghost to random cells of its room (now and then anywhere), and a few turns.
    private static IEnumerable<Until> Moves(GameEngine engine, ScriptedInputSource script, Random random, Action<string> note)
    {
        for (var drags = random.Next(0, 4); drags > 0; drags--)
        {
            var still = new CameraStill(engine);
            Vector2? from = null;
            Vector2? to = null;
            yield return new Until("the ghost on screen", () => still.Holds() && (from = HouseTargets.GhostPoint(engine)) is not null && (to = HouseTargets.DragTarget(engine, random)) is not null, 120);
            note("dragged the ghost");
            script.Drag(from!.Value, to!.Value, random.Next(6, 25)).Hold(5);
        }

        for (var turns = random.Next(0, 3); turns > 0; turns--)
        {
            script.PressKey(Key.R).Hold(3);
        }

        yield return Until.Now("the turns played");
    }

    // Placed (Enter, the confirm button or a tap on bare floor, since a tap on a piece picks that one up),
    // cancelled (Esc) or put away (Delete); says which.
    private static string Finish(GameEngine engine, ScriptedInputSource script, Random random)
    {
        var roll = random.Next(100);
        if (roll < 15 && UiTargets.Find(engine, "ConfirmBtn") is { } confirm)
        {
            Errand.Tap(script, confirm, random);
            return "confirmed with the button";
        }

        if (roll < 25 && HouseTargets.RoomCell(engine, random, floor: true) is { } floor && HouseTargets.Building() is { } building
            && WorldTargets.PieceAt(engine, floor, HouseTargets.TapMask(building)) is null)
        {
            Errand.Tap(script, floor, random);
            return "tapped the floor to place";
        }

        var (key, what) = roll switch
        {
            < 35 => (Key.Escape, "cancelled"),
            < 42 => (Key.Delete, "put away"),
            _ => (Key.Enter, "placed with Enter"),
        };
        script.PressKey(key).Hold(10);
        return what;
    }

    /// <summary>A random furniture tile on show: one not yet placed, or with <paramref name="placed"/> one whose piece stands somewhere.</summary>
    private static Vector2? Tile(GameEngine engine, Random random, bool placed)
    {
        var tiles = UiTargets.Tappable(engine)
            .Where(t => t.Control.gameObject.GetComponentInParent<PlacementItem>() is { ConfigItem.posType: PlacedObjPosType.OnGround or PlacedObjPosType.Carpet or PlacedObjPosType.OnWall } item
                && (item.ItemType == PlacementItemType.NoPlaced) != placed)
            .ToList();
        return tiles.Count == 0 ? null : tiles[random.Next(tiles.Count)].At;
    }

    private static PlacementView? View() => UIManager.GetInstance().GetView<PlacementView>(UIConst.PlacementView);

    private static bool Browsing(GameEngine engine) =>
        Errand.Showing(UIConst.PlacementView) && View() is { selectPanel.activeSelf: true } && HouseTargets.Building() is { BuildMode: BuildMode.PlaceObject } && !Global.IsClosingUI;

    private static bool Editing(GameEngine engine) => Errand.Showing(UIConst.PlacementView) && View() is { IsEditing: true } && HouseTargets.Building()?.PlacedObjGhost is not null;
}
