using Housewarm.Engine.Logging;
using Housewarm.Game.framework;

namespace Housewarm.Game.costume;

public sealed partial class ChangeCostumeMgr
{
    private string _skinColor;
    private string _hairColor;
    private string _eyesColor;

    /// <summary>The current colours as RRGGBB: they survive every rebuild.</summary>
    public string SkinColor => _skinColor;

    public string HairColor => _hairColor;

    public string EyesColor => _eyesColor;

    /// <summary>Recolours the part a colour button belongs to: eyes (Bq), hair or skin (Face); other parts have no colour.</summary>
    public void ChangeOnceColor(RoleCostumeType type, string colorHex)
    {
        switch (type)
        {
            case RoleCostumeType.Bq: ChangeEyesColor(colorHex); break;
            case RoleCostumeType.Hair: ChangeHairColor(colorHex); break;
            case RoleCostumeType.Face: ChangeSkinColor(colorHex); break;
            default: break;
        }
    }

    /// <summary>Applies a role's colour ids (from its record) through the colour tables; entries for parts without colours are skipped.</summary>
    public void ChangeAllColor(IReadOnlyDictionary<RoleCostumeType, int> colorDic)
    {
        foreach (var (type, colorId) in colorDic)
        {
            if (type is RoleCostumeType.Bq or RoleCostumeType.Hair or RoleCostumeType.Face)
            {
                ChangeOnceColor(type, CostumeManager.GetInstance().GetColorHex(type, colorId));
            }
        }
    }

    public void ChangeSkinColor(string hex) => ApplyColor(ref _skinColor, hex, CostumeShaderIds.SkinColorShaderId);

    public void ChangeHairColor(string hex) => ApplyColor(ref _hairColor, hex, CostumeShaderIds.HairColorShaderId);

    public void ChangeEyesColor(string hex) => ApplyColor(ref _eyesColor, hex, CostumeShaderIds.EyesColorShaderId);

    /// <summary>Draws the role as a flat silhouette (a locked role in the selection screen) or normally.</summary>
    public void ShowSilhouette(bool bShow) => SetOnBoth(CostumeShaderIds.SilhouetteShaderId, bShow ? 1f : 0f);

    /// <summary>The level-up glow, 0 to 1, during the promotion cheer.</summary>
    public void SetLevelUpEffectValue(float value) => SetOnBoth(CostumeShaderIds.LevelUpShaderId, value);

    // The colour is remembered (the next rebuild applies it) and shown at once when both materials exist.
    private void ApplyColor(ref string stored, string hex, int property)
    {
        if (!HexColor.TryParse(hex, out var color))
        {
            Log.Warning($"'{hex}' is not an RRGGBB colour; {FullyRole.name} keeps {stored}.");
            return;
        }

        stored = hex;
        if (_faceMat is null || _skinMat is null)
        {
            return;
        }

        foreach (var material in new[] { _faceMat, _skinMat })
        {
            material.SetFloat(CostumeShaderIds.BaseColorShaderId, 0f);
            material.SetColor(property, color);
        }
    }

    private void SetOnBoth(int property, float value)
    {
        if (_faceMat is null || _skinMat is null)
        {
            return;
        }

        _faceMat.SetFloat(property, value);
        _skinMat.SetFloat(property, value);
    }
}
