namespace Housewarm.Game.ui;

public sealed partial class UIManager
{
    /// <summary>The first sorting order of the full-screen views; popups start at twice it, top screens at three times.</summary>
    public const int defaultSortIndex = 1000;

    private readonly List<UIBase> m_SortView = [];
    private readonly List<UIBase> m_PopView = [];
    private readonly List<UIBase> m_TopView = [];

    /// <summary>
    /// Run at every show: views, then popups, then top screens, each band in showing order. Later bands start
    /// past the counts of the ones below, so no two screens ever share an order. Hiding keeps the numbers.
    /// </summary>
    private void ChangeViewDepth()
    {
        m_SortView.Clear();
        m_PopView.Clear();
        m_TopView.Clear();
        foreach (var view in m_ShowingView)
        {
            var band = view.ViewDepth switch
            {
                UILayerDepth.FIXED => m_SortView,
                UILayerDepth.TOP => m_TopView,
                _ => m_PopView,
            };
            band.Add(view);
        }

        var fixedCount = m_SortView.Count;
        var popupCount = m_PopView.Count;
        Number(m_SortView, defaultSortIndex);
        Number(m_PopView, (2 * defaultSortIndex) + fixedCount);
        Number(m_TopView, (3 * defaultSortIndex) + fixedCount + popupCount);
    }

    private static void Number(List<UIBase> band, int first)
    {
        for (var i = 0; i < band.Count; i++)
        {
            band[i].SortOrder = first + i;
        }
    }
}
