using Housewarm.Engine;
using Housewarm.Engine.UI;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The paged costume grids of both role screens: pages of <see cref="CellsPerPage"/> cells under one
/// content object, each page with its own single-choice toggle group.
/// </summary>
public static class CostumeGrid
{
    public const int CellsPerPage = 8;

    /// <summary>
    /// Called when a tab fills its grid with <paramref name="count"/> costumes: every page is hidden, the first
    /// ceil(n / 8) shown, their cells taken in order, the first n shown (cell i is handed to <paramref name="fill"/>
    /// with costume index i) and the rest hidden. Returns the cells in use.
    /// </summary>
    public static List<GameObject> Fill(Transform content, int count, Action<GameObject, int> fill)
    {
        var pages = content.Children.ToList();
        var needed = (count + CellsPerPage - 1) / CellsPerPage;
        if (needed > pages.Count)
        {
            throw new InvalidOperationException($"The grid '{content.gameObject.name}' has {pages.Count} pages, too few for {count} costumes.");
        }

        var used = new List<GameObject>(count);
        for (var p = 0; p < pages.Count; p++)
        {
            var page = pages[p];
            page.gameObject.SetActive(p < needed);
            if (p >= needed)
            {
                continue;
            }

            var group = page.gameObject.GetComponent<ToggleGroup>();
            var cells = page.Children.ToList();
            for (var c = 0; c < cells.Count; c++)
            {
                var index = (p * CellsPerPage) + c;
                var cell = cells[c].gameObject;
                cell.SetActive(index < count);
                if (index >= count)
                {
                    continue;
                }

                if (cell.GetComponent<Toggle>() is { } toggle)
                {
                    toggle.group = group;
                }

                fill(cell, index);
                used.Add(cell);
            }
        }

        return used;
    }
}
