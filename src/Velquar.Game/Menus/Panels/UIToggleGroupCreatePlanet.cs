/*
 * Opens and closes the tab strip and the pages behind it. SetActiveTabContent only records a page;
 * nothing moves until one of the show or hide methods is called.
 */
namespace Corvane.UI;

/// <summary>The tabs of the planet editor's panel, and the page of each.</summary>
public sealed class UIToggleGroupCreatePlanet : Singleton<UIToggleGroupCreatePlanet>
{
    internal ScaleTween[] _tabContent = [];
    internal ScaleTween _tabs = null!;
    internal ScaleTween? _activeTabContent;

    public void ShowTabs() => _tabs.TriggerReactiveTransition(close: false);

    public void HideTabs() => _tabs.TriggerReactiveTransition(close: true);

    public void SetActiveTabContent(ScaleTween highlightTab) => _activeTabContent = highlightTab;

    public void ShowHighlightedTabContent(bool open)
    {
        // The other pages are closed first, whether the recorded page is then opened or closed.
        // The flag is inverted because the tween asks whether to close.
        HideAllTabContentsExceptHighlighted();
        _ShowHighlightedTabContent(close: !open);
    }

    public void _ShowHighlightedTabContent(bool close) => _activeTabContent?.TriggerReactiveTransition(close);

    public void HideAllTabContentsExceptHighlighted() => HideAllBut(_activeTabContent);

    public void HideAllTabContents() => HideAllBut(null);

    private void HideAllBut(ScaleTween? kept)
    {
        // With null as the kept page no content matches it, so the whole array is closed.
        foreach (var content in _tabContent)
        {
            if (content != kept) content.TriggerReactiveTransition(close: true);
        }
    }
}
