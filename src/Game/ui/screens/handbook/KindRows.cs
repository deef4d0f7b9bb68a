using Housewarm.Engine;

namespace Housewarm.Game.ui.screens;

/// <summary>
/// The kind rows of a list screen (the handbook, the new-kinds popup): the rows of the last fill are destroyed
/// and new ones copied from the template's row, in the order given.
/// </summary>
public sealed class KindRows
{
    private readonly List<KindItem> _rows = [];

    /// <summary>The rows of the last fill, top to bottom.</summary>
    public IReadOnlyList<KindItem> Rows => _rows;

    /// <summary>Called each time the screen opens: replaces the rows with one per kind of <paramref name="kindIds"/>.</summary>
    public void Fill(KindItem? prefab, Transform? content, IEnumerable<int> kindIds, FurnitureItem.UsedViewType viewType)
    {
        foreach (var row in _rows)
        {
            row.gameObject.SetActive(false);
            row.Engine?.Destroy(row.gameObject);
        }

        _rows.Clear();
        if (prefab is null || content is null)
        {
            return;
        }

        foreach (var id in kindIds)
        {
            var row = prefab.Engine!.Instantiate(prefab.gameObject, content).GetComponent<KindItem>()!;
            row.gameObject.SetActive(true);
            row.Init(id, viewType);
            _rows.Add(row);
        }
    }
}
