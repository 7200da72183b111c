/*
 * Reports the result of the season before, read from the league answer that LeagueManager holds.
 * Show compares the old and new league for the title and confetti, then initRewards looks up what
 * the old league paid for the rank. Nothing is paid here.
 */
namespace Kolvarine.Game.Screens;

/// <summary>Last week's rank, the league it leads to, and its rewards, which are already paid.</summary>
public sealed partial class LeagueFinishPop : UIPopBase
{
    const float WindUpSeconds = 0.2f;

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        // An answer must be cached when this pop is shown; the next line reads it without a check
        // for null.
        LeagueInfo info = LeagueManager.GetLocalLeagueInfo()!;
        LeagueData league = ApplicationModel.GetLeagueData(info.currLeagueLevel);
        // Higher ids are higher leagues: from 2 to 3 gives 1, a promotion, and from 3 to 2 gives
        // -1, a relegation.
        title.Text = (info.currLeagueLevel - info.prevLeagueLevel) switch
        {
            > 0 => "Congratulations! You've been promoted to:",
            0 => "You've stayed in the same league:",
            _ => "Oops! You've been relegated to:",
        };
        confetti.Active = info.currLeagueLevel > info.prevLeagueLevel;
        (league_icon.Sprite, league_long_font.Sprite) = (league.league_icon, league.league_font_long);
        league_perks.Text = $"League Perks:  {league.PerkText()}";
        pre_earnings.Text = $"You placed Rank #{info.prevRank} with <color=#F4CB42>{info.prevScore}</color><sprite index=0> winnings last week.";
        // The rewards are those of the league that was played in, not the new one. Ranks count
        // from 1 and the index from 0.
        initRewards(info.prevLeagueLevel, info.prevRank - 1);
        // The entrance starts from a standstill and reaches full speed after 0.2 seconds.
        animator.TweenValue(0, 1, WindUpSeconds, speed => animator.Speed = speed);
    }

    public void OnBackBtnClick()
    {
        CloseWithClick();
        EventManager.OnCoinFresh();
        EventManager.OnCashFresh();
    }

    void initRewards(int league_id, int index)
    {
        LeagueRewardGroup group = ApplicationModel.GetLeagueRewardGroup(league_id, index);
        win_root.Active = group.Rewards.Length > 0;
        button.Text = win_root.Active ? "Claim" : "Continue";
        // Index 9 is rank 10, the last to show a medal.
        reward_root.Show(group, index < LeagueRewardRow.MedalRanks ? ApplicationModel.GetLeagueData(league_id).medal_default : null);
    }
}
