using Housewarm.Game.config;
using Housewarm.Game.framework;
using Housewarm.Game.savedata;

namespace Housewarm.Game.costume;

/// <summary>The bonus the player's costumes give: ownership counts, wearing does not.</summary>
public static class CostumeProperty
{
    /// <summary>The sum of the bonuses of type <paramref name="type"/> over the owned costumes.</summary>
    public static float GetOwnedSum(PropertyType type)
    {
        var sum = 0f;
        foreach (var id in GlobalSaveData.instance.GetHaveCostumeList())
        {
            var costume = CostumeConfig.GetCostumeById(id);
            if (costume.PropertyType == type)
            {
                sum += costume.PropertyVaule;
            }
        }

        return sum;
    }
}
