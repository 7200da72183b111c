/*
 * Rebuilds the grid on each Show. Cards from the last showing go back to a pool, the avatar lists
 * are merged, and each avatar gets a pooled or new card placed by its index. The content's width
 * then follows from the count, and the statuses come last.
 */
namespace Kolvarine.Game.Screens;

/// <summary>The avatar picker. A choice takes effect at once and the pop stays open.</summary>
public sealed partial class PlayerSkinPop : UIPopBase
{
    const int CardsPerColumn = 2;
    const float ColumnWidth = 302;
    const float SideRoom = 250;

    readonly List<PlayerIconCard> playerIconCardLst = [];
    readonly Queue<PlayerIconCard> icon_pool = new();

    public override void Show(Dictionary<string, object>? parameter, Action? beforeShow, Action? afterShow)
    {
        base.Show(parameter, beforeShow, afterShow);
        // Hiding them here keeps spare cards out of sight when the new list is shorter.
        playerIconCardLst.ForEach(card => icon_pool.Enqueue(card.Hidden()));
        playerIconCardLst.Clear();
        foreach (AvatarData avatar in Avatars())
            AddCard(avatar);

        int count = playerIconCardLst.Count;
        // Rounds up to whole columns: 5 cards need 3, so 3 * 302 + 250 = 1156. Place puts half of
        // SideRoom before the first column.
        float width = MathF.Ceiling(count / (float)CardsPerColumn) * ColumnWidth + SideRoom;
        scrollRect.Content.Width = width;
        Log.Info($"iconCount {count} width {width} scrollRect.content.sizeDelta {scrollRect.Content.Size}");
        playerIconCardLst.ForEach(card => card.UpdateStatus());
    }

    /// <summary>
    /// An avatar found in several lists gets one card, at its first position.
    /// </summary>
    static IEnumerable<AvatarData> Avatars() => ApplicationModel.GetAvatarStaticDataList()
        .Concat(ApplicationModel.GetAvatarPoolPassOwnedList())
        .Concat(PoolPassManager.Instance.GetCurrentPoolPassAvatarDataList())
        .DistinctBy(avatar => avatar.Id);

    void AddCard(AvatarData avatar)
    {
        PlayerIconCard card = icon_pool.TryDequeue(out PlayerIconCard? idle) ? idle : scrollRect.Content.Add(new PlayerIconCard());
        // The count before the card is added is its index.
        Place(card, playerIconCardLst.Count);
        card.Init(avatar);
        card.Active = true;
        playerIconCardLst.Add(card);
    }
}
