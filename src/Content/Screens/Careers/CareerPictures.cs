using System.Numerics;
using Housewarm.Engine.Rendering;
using Housewarm.Engine.Resources;
using Housewarm.Engine.UI;
using Housewarm.Game.ui.screens;

namespace Housewarm.Content.Screens.Careers;

/// <summary>
/// The career screens' pictures, painted like the theme's icons and registered under the paths the screens load:
/// a badge per profession (plain and chosen), the ring of its furniture rewards, a title badge per promotion
/// level (bronze, silver, gold as the titles rise) and a study icon per item.
/// </summary>
internal static class CareerPictures
{
    private const int Size = 128;
    private const int Professions = 4;
    private const int Levels = 20;
    private const int Studies = 7;
    private static readonly Color ShadowTint = Color.FromHex("#6B3F2A").WithAlpha(0.3f);

    /// <summary>The badge colour of each profession (tech, sports, cooking, stardom).</summary>
    public static readonly Color[] Tints =
        [Color.FromHex("#5DA8DC"), Color.FromHex("#4FB990"), Color.FromHex("#F29A62"), Color.FromHex("#B98AF0")];

    private static readonly Color[] Medals = [Color.FromHex("#D59A6A"), Color.FromHex("#C9D3DE"), Color.FromHex("#FFCB4C")];

    /// <summary>Called once at start with the screens' templates.</summary>
    public static void Register(ResourceManager resources)
    {
        for (var p = 1; p <= Professions; p++)
        {
            var type = p;
            resources.Register(CareerImages.ProfessFolder + type, () => Paint($"Profess{type}", c => Badge(c, type, selected: false)));
            resources.Register(CareerImages.ProfessFolder + CareerImages.SelectedPrefix + type, () => Paint($"ProfessSelected{type}", c => Badge(c, type, selected: true)));
            resources.Register(CareerImages.CircleFolder + type, () => Paint($"ProfessCircle{type}", c => Ring(c, type)));
            for (var l = 1; l <= Levels; l++)
            {
                var level = l;
                resources.Register($"{CareerImages.PromotionFolder}promotion_{type}_{level}", () => Paint($"Promotion{type}_{level}", c => Title(c, type, level)));
            }

            for (var s = 1; s <= Studies; s++)
            {
                var study = s;
                resources.Register($"{CareerImages.UpgradeFolder}study_{type}_{study}", () => Paint($"Study{type}_{study}", c => Study(c, type, study)));
            }
        }
    }

    private static Sprite Paint(string name, Action<ShapeCanvas> draw)
    {
        var canvas = new ShapeCanvas(Size, Size);
        draw(canvas);
        return Sprite.Create(canvas.ToTexture(name));
    }

    // A round badge in the profession's colour with its white emblem; the chosen one wears a gold rim.
    private static void Badge(ShapeCanvas c, int type, bool selected)
    {
        float Disc(Vector2 p) => Sdf.Circle(p, V(0.5f, 0.5f), 0.42f);
        Shadow(c, Disc);
        if (selected)
        {
            Fill(c, p => Sdf.Circle(p, V(0.5f, 0.5f), 0.46f), Medals[2]);
        }

        Fill(c, Disc, Tints[type - 1]);
        Fill(c, p => Sdf.Circle(p, V(0.5f, 0.44f), 0.34f), Color.white.WithAlpha(0.12f));
        Fill(c, p => Emblem(p, type), Color.white);
    }

    // The profession's emblem: a monitor, a ball with seams, a chef's pot, a star.
    private static float Emblem(Vector2 p, int type) => type switch
    {
        1 => Sdf.Union(Sdf.Subtract(Sdf.Box(p, V(0.5f, 0.45f), V(0.22f, 0.15f), 0.03f), Sdf.Box(p, V(0.5f, 0.45f), V(0.17f, 0.1f))), Sdf.Box(p, V(0.5f, 0.68f), V(0.12f, 0.03f), 0.02f)),
        2 => Sdf.Subtract(Sdf.Circle(p, V(0.5f, 0.5f), 0.22f), Sdf.Union(Sdf.Box(p, V(0.5f, 0.5f), V(0.23f, 0.018f)), Sdf.Stroke(Sdf.Circle(p, V(0.22f, 0.5f), 0.18f), 0.035f))),
        3 => Sdf.Union(Sdf.Box(p, V(0.5f, 0.56f), V(0.2f, 0.13f), 0.05f), Sdf.Union(Sdf.Box(p, V(0.5f, 0.41f), V(0.24f, 0.025f), 0.02f), Sdf.Circle(p, V(0.5f, 0.35f), 0.04f))),
        _ => Sdf.Star(p, V(0.5f, 0.5f), 0.26f, 0.11f),
    };

    // A soft ring in the profession's colour behind a reward piece.
    private static void Ring(ShapeCanvas c, int type)
    {
        Fill(c, p => Sdf.Circle(p, V(0.5f, 0.5f), 0.46f), Tints[type - 1].WithAlpha(0.22f));
        Fill(c, p => Sdf.Stroke(Sdf.Circle(p, V(0.5f, 0.5f), 0.44f), 0.05f), Tints[type - 1]);
    }

    // A medal for a title: bronze, silver or gold by the level's third, the profession's emblem on a ribbon.
    private static void Title(ShapeCanvas c, int type, int level)
    {
        var medal = Medals[Math.Min(2, (level - 1) * 3 / Levels)];
        Vector2[] left = [V(0.3f, 0.62f), V(0.42f, 0.62f), V(0.36f, 0.94f), V(0.26f, 0.86f)];
        Vector2[] right = [V(0.58f, 0.62f), V(0.7f, 0.62f), V(0.74f, 0.86f), V(0.64f, 0.94f)];
        Fill(c, p => Sdf.Union(Sdf.Polygon(p, left), Sdf.Polygon(p, right)), Tints[type - 1]);
        float Disc(Vector2 p) => Sdf.Circle(p, V(0.5f, 0.42f), 0.34f);
        Shadow(c, Disc);
        Fill(c, Disc, medal);
        Fill(c, p => Sdf.Circle(p, V(0.5f, 0.42f), 0.27f), Tints[type - 1]);
        Fill(c, p => Emblem((p - V(0.5f, 0.42f)) / 0.8f + V(0.5f, 0.5f), type) * 0.8f, Color.white);
    }

    // A study book in the profession's colour, its pages marked with the item's number of stripes.
    private static void Study(ShapeCanvas c, int type, int study)
    {
        float Cover(Vector2 p) => Sdf.Box(p, V(0.5f, 0.52f), V(0.3f, 0.36f), 0.06f);
        Shadow(c, Cover);
        Fill(c, Cover, Tints[type - 1]);
        Fill(c, p => Sdf.Box(p, V(0.55f, 0.52f), V(0.2f, 0.3f), 0.03f), Color.FromHex("#FFF7EA"));
        for (var i = 0; i < Math.Min(study, 4); i++)
        {
            var y = 0.32f + (i * 0.1f);
            Fill(c, p => Sdf.Capsule(p, V(0.44f, y), V(0.66f, y), 0.018f), Color.FromHex("#C6AA95"));
        }

        Fill(c, p => Sdf.Star(p, V(0.56f, 0.74f), 0.1f, 0.045f), study > 4 ? Medals[2] : Tints[type - 1]);
    }

    private static Vector2 V(float x, float y) => new(x, y);

    private static void Fill(ShapeCanvas c, Func<Vector2, float> shape, Color color) => c.Fill(p => shape(p / Size) * Size, color);

    private static void Shadow(ShapeCanvas c, Func<Vector2, float> shape) =>
        c.Shadow(p => shape(p / Size) * Size, ShadowTint, 0.035f * Size, new Vector2(0, 0.035f * Size));
}
