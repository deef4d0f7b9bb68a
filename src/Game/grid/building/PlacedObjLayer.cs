using Housewarm.Engine;

namespace Housewarm.Game.grid;

/// <summary>Puts a piece's whole model on the furniture layer, so touches find it only when the building system asks for furniture.</summary>
public static class PlacedObjLayer
{
    /// <summary>Called for every piece the building system makes: ghosts and pieces loaded from the save.</summary>
    public static void Apply(GameObject root, int layer)
    {
        root.layer = layer;
        foreach (var child in root.transform.Children)
        {
            Apply(child.gameObject, layer);
        }
    }
}
