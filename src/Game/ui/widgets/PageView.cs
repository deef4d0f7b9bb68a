using Housewarm.Engine;
using Housewarm.Engine.Logging;
using Housewarm.Engine.UI;

namespace Housewarm.Game.ui;

/// <summary>
/// A horizontal scroll view that pages: its content holds one child per page, a drag ends by gliding to the
/// nearest page (a flick carries further), and optional dots show the current page. Screens fill the content
/// and then call <see cref="Init"/>.
/// </summary>
public sealed class PageView : MonoBehaviour, IBeginDragHandler, IEndDragHandler
{
    /// <summary>Template: speed of the glide to a page.</summary>
    public float smooting = 4;

    /// <summary>Template: how much a flick at the end of a drag is amplified.</summary>
    public float sensitivity = 2;

    /// <summary>Template: container of the page dots, or none.</summary>
    public Transform? pointsPanel;

    /// <summary>Template: one page dot; its first child is the mark of the current page.</summary>
    public GameObject? pointItem;

    /// <summary>Normalised horizontal scroll position of each page.</summary>
    public readonly List<float> posList = [];

    public int currentPageIndex = -1;

    private ScrollRect? _rect;
    private int _totalPageNum;
    private float targethorizontal;
    private bool isDrag;
    private bool stopMove = true;
    private bool isInit;
    private float startTime;
    private float startDragHorizontal;

    /// <summary>Number of pages found by the last <see cref="Init"/>.</summary>
    public int TotalPageNum => _totalPageNum;

    /// <summary>True while the glide to a page runs.</summary>
    public bool IsSnapping => !stopMove;

    /// <summary>Where the glide is heading.</summary>
    public float TargetHorizontal => targethorizontal;

    /// <summary>Counts the pages and lays out the dots; called by the screens after filling the content.</summary>
    public void Init()
    {
        _rect = GetComponent<ScrollRect>() ?? throw new InvalidOperationException($"PageView on '{name}' needs a ScrollRect on the same object.");
        var content = _rect.content;
        _totalPageNum = 0;
        if (content is not null)
        {
            foreach (var child in content.Children)
            {
                if (child.gameObject.activeSelf)
                {
                    _totalPageNum++;
                }
            }
        }

        posList.Clear();
        posList.Add(0);
        for (var i = 1; i < _totalPageNum - 1; i++)
        {
            posList.Add(i / (float)(_totalPageNum - 1));
        }

        posList.Add(1);
        LayOutDots();
        currentPageIndex = -1;
        isInit = true;
        stopMove = true;
        SetPageIndex(0);
        _rect.horizontalNormalizedPosition = 0;
    }

    /// <summary>Jumps straight to page <paramref name="index"/>, or warns when there is no such page.</summary>
    public void PageTo(int index)
    {
        if (_rect is null || index < 0 || index >= _totalPageNum)
        {
            Log.Warning("页码不存在");
            return;
        }

        stopMove = true;
        SetPageIndex(index);
        _rect.horizontalNormalizedPosition = posList[index];
    }

    /// <summary>Glides to page <paramref name="index"/>, wrapping round at both ends (the arrow buttons).</summary>
    public void SetIndexMove(int index)
    {
        if (_totalPageNum == 0)
        {
            return;
        }

        if (index < 0)
        {
            index = _totalPageNum - 1;
        }
        else if (index > _totalPageNum - 1)
        {
            index = 0;
        }

        SetPageIndex(index);
        StartSnap(posList[index]);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        isDrag = true;
        startDragHorizontal = _rect?.horizontalNormalizedPosition ?? 0;
    }

    /// <summary>Picks the page nearest to where the drag would carry, and glides there.</summary>
    public void OnEndDrag(PointerEventData eventData)
    {
        isDrag = false;
        if (_rect is null || !isInit)
        {
            return;
        }

        var position = _rect.horizontalNormalizedPosition;
        var index = NearestPage(position, startDragHorizontal);
        SetPageIndex(index);
        _rect.velocity = default;
        StartSnap(posList[index]);
    }

    /// <summary>The page a drag from <paramref name="start"/> to <paramref name="position"/> settles on; the lower index wins a tie.</summary>
    public int NearestPage(float position, float start)
    {
        var p = Math.Clamp(position + ((position - start) * sensitivity), 0f, 1f);
        var best = 0;
        for (var i = 1; i < posList.Count; i++)
        {
            if (MathF.Abs(posList[i] - p) < MathF.Abs(posList[best] - p))
            {
                best = i;
            }
        }

        return best;
    }

    protected override void Update()
    {
        if (!isInit || isDrag || stopMove || _rect is null)
        {
            return;
        }

        startTime += Engine!.Time.deltaTime;
        var t = startTime * smooting;
        _rect.horizontalNormalizedPosition = float.Lerp(_rect.horizontalNormalizedPosition, targethorizontal, Math.Min(t, 1f));
        if (t >= 1f)
        {
            stopMove = true;
        }
    }

    private void StartSnap(float target)
    {
        startTime = 0;
        targethorizontal = target;
        stopMove = false;
    }

    private void SetPageIndex(int index)
    {
        if (index == currentPageIndex)
        {
            return;
        }

        currentPageIndex = _totalPageNum == 1 ? 0 : index;
        if (pointsPanel is null)
        {
            return;
        }

        for (var i = 0; i < pointsPanel.childCount; i++)
        {
            Mark(pointsPanel.GetChild(i))?.SetActive(false);
        }

        if (currentPageIndex < pointsPanel.childCount)
        {
            Mark(pointsPanel.GetChild(currentPageIndex))?.SetActive(true);
        }
    }

    // As many dots as pages: copies of the template are added, spare dots switched off.
    private void LayOutDots()
    {
        if (pointsPanel is null || pointItem is null)
        {
            return;
        }

        while (pointsPanel.childCount < _totalPageNum)
        {
            Engine!.Instantiate(pointItem, pointsPanel);
        }

        for (var i = 0; i < pointsPanel.childCount; i++)
        {
            pointsPanel.GetChild(i).gameObject.SetActive(i < _totalPageNum);
        }
    }

    private static GameObject? Mark(Transform dot) => dot.childCount > 0 ? dot.GetChild(0).gameObject : null;
}
