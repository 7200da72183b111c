/*
 * Shows one unlocked tier and its special cues. Before the pop appears, beforeShow looks up the
 * tier and fills the picture, name and list; the sparks and unlock sound wait for afterShow. The
 * button relies on tier_data from beforeShow to tell listeners which tier card changed.
 */
namespace Kolvarine.Game.Rewards;

/// <summary>Announces the tier in "tier_id" with the cues that can be won there, and leads on to the level track.</summary>
public sealed partial class CongratulateTierUnlockPop : UIPopBase
{
    public const string PopName = "CongratulationTireUnlockPop";

    readonly List<Element> rows = [];
    TierData tier_data = null!;

    public void OnBackBtnClick()
    {
        CloseWithClick();
        PopupManager.Instance.ShowPop(LevelChestPop.PopName);
        EventManager.OnMainTierCardChange(tier_data.id);
    }

    protected override void beforeShow(Dictionary<string, object>? parameter)
    {
        base.beforeShow(parameter);
        tier_data = ApplicationModel.GetTierData(parameter.Get<int>("tier_id"));
        (tierIcon.Sprite, tierName.Text) = (tier_data.icon, tier_data.show_name);
        ListCues(ApplicationModel.GetTierSpecialCueSkinDataList(tier_data.id));
        SoundPlayer.PlayUISfx("common_impact");
    }

    protected override void afterShow(Dictionary<string, object>? parameter)
    {
        base.afterShow(parameter);
        sparks.Play();
        SoundPlayer.PlayUISfx("common_unlock");
    }

    void ListCues(List<CueSkinData> cues)
    {
        // Rows of the last showing go back first, so the pool can hand them out again below.
        rows.ForEach(rowPool.Return);
        rows.Clear();
        foreach (CueSkinData cue in cues)
        {
            Element row = list.Content.Add(rowPool.Request());
            // Moves the row behind those already placed, so reused rows still follow the order of
            // the cues.
            row.BringToFront();
            row.FindAll<CueSkinDesc>(includeInactive: true).Single().Init(cue);
            rows.Add(row);
        }

        // Five cues give 650 units, which scroll in the 468 visible; no cues give 0.
        list.Content.Height = RowHeight * cues.Count;
        list.ScrollToStart();
    }
}
