/*
 * Shows one league member at a time in a row that can be given another. UpdateData stores the
 * member's data and overwrites rank, level, winnings, identity and rewards, so nothing of the
 * previous member stays behind.
 */
namespace Kolvarine.Game.Screens;

/// <summary>A member's row: rank, identity, winnings and what the rank would be paid.</summary>
public sealed partial class LeagueRankCard : UITableViewCell
{
    /// <summary>This is the player's own row, pinned over the list.</summary>
    readonly bool is_self;

    public LeagueRankCard(bool is_self = false)
    {
        // Has to come before Layout, which reads it for the card's colour.
        this.is_self = is_self;
        Add(Layout());
    }

    public LeagueRankCardData? Data { get; private set; }

    public void UpdateData(int index, LeagueRankCardData data)
    {
        // A mismatch is only logged; the row goes on with data.Index.
        if (index != data.Index)
            Log.Warning($"Update LeagueRankCardData index not match: index {index} -> data.Index {data.Index}");

        Data = data;
        ShowRank(data);
        lv_text.Text = data.Level.ToString();
        earns_text.Text = $"{FormatNumber.Text(data.Earnings)}<sprite index=0>";
        ShowIdentity(data.DescData);

        Sprite[] medals = ApplicationModel.GetLeagueData(data.LeagueId).league_medals;
        // Ranks past the end of the medals take the last one: with 4 medals, index 7 uses medal 3.
        reward_root.Show(data.RewardGroup, data.HasMedalReward ? medals[Math.Min(data.Index, medals.Length - 1)] : null);
    }

    void ShowRank(LeagueRankCardData data)
    {
        rank_state.Style = rank_state_sprites[data.RankState];
        rank_image.Sprite = data.Index < rank_sprites.Length ? Resources.LoadSprite(rank_sprites[data.Index]) : null;
        // The number appears only where there is no rank picture: index 2 shows a picture, index 3
        // the text for its rank.
        rank_text.Text = rank_image.Sprite is null ? data.Rank.ToString() : "";
    }

    void ShowIdentity(LeaguePlayerDescData member)
    {
        name_text.Text = member.Name;
        CountryFlagLoader.TryLoadFlag(member.Country, out Sprite flag);
        country_icon.Sprite = flag;
        // The player's own row passes only the icon's id and leaves the picture to ShowOwnAvatar.
        if (is_self)
            player_icon.ShowOwnAvatar(member.Icon.id);
        else
            player_icon.Show(member.Icon);
    }
}
