namespace Kolvarine.Game.App;

/// <summary>A strip of tabs, one of them highlighted.</summary>
public sealed class PopTab(params string[] titles) : View
{
    const float FadeSeconds = 0.1f;

    /// <summary>Hears the new tab when the player has changed it.</summary>
    public Action<int>? OnTabChangeEvent;

    /// <summary>The buttons, for an owner that hides one or pins a badge to it.</summary>
    public IReadOnlyList<TabButton> Tabs { get; private set; } = [];

    public int CurrentTab { get; private set; }

    /// <summary>Selects a tab at once and tells nobody.</summary>
    public void InitTab(int index)
    {
        CurrentTab = index;
        for (int i = 0; i < Tabs.Count; i++)
        {
            Tabs[i].Highlight.KillTweens();
            Tabs[i].Highlight.Alpha = i == index ? 1 : 0;
        }
    }

    public void ChangeTab(int index)
    {
        Tabs[CurrentTab].Highlight.FadeTo(0, FadeSeconds);
        Tabs[index].Highlight.FadeTo(1, FadeSeconds);
        CurrentTab = index;
    }

    public void OnTabBtnClick(int index)
    {
        if (index == CurrentTab)
            return;

        ChangeTab(index);
        OnTabChangeEvent?.Invoke(CurrentTab);
        SoundPlayer.PlayClick();
    }

    protected override Node Layout()
    {
        Tabs = [.. titles.Select((title, index) => Theme.Tab(title, () => OnTabBtnClick(index)))];
        InitTab(0);
        return Theme.TabStrip([.. Tabs]);
    }
}
