using System.Collections;
using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.guide;

/// <summary>Points at a placed piece of furniture, looked up when the step starts; any tap ends the step. Data: ["Piece", name or path of the piece].</summary>
public sealed class TapPieceTouchGuide : TouchGuide
{
    private const float SettleSeconds = 0.3f;

    private readonly string _ItemPath;

    public TapPieceTouchGuide(IReadOnlyList<string> data) => _ItemPath = data.ElementAtOrDefault(1) ?? "";

    /// <summary>The piece found at the last start.</summary>
    public PlacedObj? PieceObject { get; private set; }

    public override IEnumerator StartUp()
    {
        PieceObject = GameContext.Engine.Find(_ItemPath)?.GetComponent<PlacedObj>();
        if (PieceObject is null)
        {
            Log.Error($"{ConfigError}{id} {GuideType.Touch} {_ItemPath} 找不到该家具");
            NextStep();
            yield break;
        }

        yield return new WaitForSecondsRealtime(SettleSeconds);
        if (!PieceObject.IsAlive || GuideUtil.WorldToScreen(PieceObject.GetModelCenterPos()) is not { } screen)
        {
            NextStep();
            yield break;
        }

        targetScreenPos = screen;
        yield return CommonStart();
    }
}
