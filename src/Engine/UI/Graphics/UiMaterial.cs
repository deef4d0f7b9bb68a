namespace Housewarm.Engine.UI;

/// <summary>How a UI material changes the colours it draws.</summary>
public enum UiMaterialKind
{
    Default,

    /// <summary>Desaturated to grey: the look of a locked or unavailable item.</summary>
    Grey,
}

/// <summary>A UI drawing style. Graphics share the two stock materials; null on a graphic means <see cref="Default"/>.</summary>
public sealed class UiMaterial
{
    private UiMaterial(string name, UiMaterialKind kind)
    {
        this.name = name;
        Kind = kind;
    }

    public static UiMaterial Default { get; } = new("UI/Default", UiMaterialKind.Default);

    public static UiMaterial Grey { get; } = new("UI/Grey", UiMaterialKind.Grey);

    public string name { get; }

    public UiMaterialKind Kind { get; }

    public override string ToString() => name;
}
