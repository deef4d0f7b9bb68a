using System.Numerics;
using Housewarm.Engine;
using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.grid;

namespace Housewarm.Game.economy.store;

/// <summary>
/// One shelf position of the store: the sample model under <see cref="placementPos"/> and its price label (the
/// money or diamond icon and the price), or the sold-out model with the "coming soon" label. The store manager
/// fills it at every refresh, restore and purchase; the references are set by the store scene.
/// </summary>
public sealed class GoodsPosItem : MonoBehaviour
{
    /// <summary>Where a backdrop panel stands behind a wall fitting, just off the shelf's back.</summary>
    public static readonly Vector3 BackdropOffset = new(0f, 0f, -0.05f);

    // Wall fittings stand out towards +Z from their wall; on the shelf they are turned to face the shop floor.
    private static readonly Quaternion WallTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public Transform? placementPos;

    /// <summary>A promotion marker the store never shows.</summary>
    public GameObject? doubleTips;

    public GameObject? cashObj;
    public GameObject? diamondObj;
    public WorldLabel? txtPrice;
    public WorldLabel? txtComingSoon;

    /// <summary>The panel put behind wall fittings so they do not float in the air.</summary>
    public GameObject? backdropTemplate;

    /// <summary>The goods shown; null while the position is sold out.</summary>
    public PlacedObjConfigItem? PlacementConfig { get; private set; }

    /// <summary>Called by a refresh or restore: builds the sample of <paramref name="placementConfig"/> and shows its price.</summary>
    public void ShowGoods(PlacedObjConfigItem placementConfig)
    {
        PlacementConfig = placementConfig;
        ClearShowingGoods();
        var anchor = Anchor();
        anchor.localRotation = placementConfig.posType == PlacedObjPosType.OnWall ? WallTurn : Quaternion.Identity;
        PlacedObj.CreateStorePlacement(placementConfig, anchor);
        if (placementConfig.posType == PlacedObjPosType.OnWall && backdropTemplate is not null)
        {
            var backdrop = Engine!.Instantiate(backdropTemplate, anchor);
            backdrop.transform.localPosition = BackdropOffset;
        }

        doubleTips?.SetActive(false);
        cashObj?.SetActive(placementConfig.currencyType == CurrencyType.Money);
        diamondObj?.SetActive(placementConfig.currencyType == CurrencyType.Diamond);
        txtPrice?.gameObject.SetActive(true);
        txtComingSoon?.gameObject.SetActive(false);
        UpdateShowPrice();
    }

    /// <summary>Called when the position has nothing to offer (no candidate left, or its goods were bought).</summary>
    public void SetSoldOut()
    {
        PlacementConfig = null;
        doubleTips?.SetActive(false);
        cashObj?.SetActive(false);
        diamondObj?.SetActive(false);
        txtPrice?.gameObject.SetActive(false);
        txtComingSoon?.gameObject.SetActive(true);
        ClearShowingGoods();
        Anchor().localRotation = Quaternion.Identity;
        if (GameContext.Resources.Load<GameObject>(PlacedObj.ModelFolder + Config.GoodsSoldOutName) is { } soldOut)
        {
            Engine!.Instantiate(soldOut, Anchor());
        }
    }

    /// <summary>Rewrites the price, so a price drop won since the refresh shows when the store opens.</summary>
    public void UpdateShowPrice()
    {
        if (PlacementConfig is { } item && txtPrice is not null)
        {
            txtPrice.text = StorePrices.Format(StorePrices.GetLabelPrice(item));
        }
    }

    /// <summary>Removes whatever stands on the position, at once, last to first.</summary>
    public void ClearShowingGoods()
    {
        var anchor = Anchor();
        for (var i = anchor.childCount - 1; i >= 0; i--)
        {
            Engine!.DestroyImmediate(anchor.GetChild(i).gameObject);
        }
    }

    private Transform Anchor() => placementPos ?? transform;
}
