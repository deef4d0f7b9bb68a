namespace Housewarm.Game.config;

/// <summary>One player level of "Configs/LevelConfig": the level holds while comfort is below <see cref="num"/>.</summary>
public sealed class LevelConfigData
{
    public int id;
    public float num;
}
